/*
 * Ties a RigPlayer to a node in the world: creation starts the chosen animation unless the player
 * already has one, OnAnimate moves it on, and Draw passes it the matrix from drawing units to the
 * screen.
 */
namespace Cinderwake.Engine;

/// <summary>Shows a rig in the world, with its origin on the node.</summary>
public sealed class RigRenderer : Renderer, IRigged
{
    public RigPlayer Player { get; } = new();

    public Rig? Rig { get => Player.Rig; set => Player.Rig = value; }

    public string Skin { get => Player.Skin; set => Player.Skin = value; }

    public string Animation { get; set; } = "";

    public bool Loop { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The left factor applies first: drawing units shrink or grow to world units, then the node
    /// places them.
    /// </summary>
    public Matrix3x2 RigToWorld => Matrix3x2.CreateScale(Sprite.WorldScale) * Node.ToWorld;

    public override Rect Bounds => (Rig?.Bounds ?? default).Transformed(RigToWorld);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        Player.Draw(list, RigToWorld * worldToScreen, Color);

    protected override void OnCreate() => this.StartIfIdle();

    protected override void OnAnimate() => Player.Advance();
}
