namespace Cinderwake.Engine;

/// <summary>Shows a rig in the UI, with its origin on the node and a drawing unit to a UI unit.</summary>
public sealed class RigWidget : Widget, IRigged
{
    public RigPlayer Player { get; } = new();

    public Rig? Rig { get => Player.Rig; set => Player.Rig = value; }

    public string Skin { get => Player.Skin; set => Player.Skin = value; }

    public string Animation { get; set; } = "";

    public bool Loop { get; set; }

    public Matrix3x2 RigToWorld => Node.ToWorld;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color) =>
        Player.Draw(list, toScreen, color);

    protected override void OnCreate() => this.StartIfIdle();

    protected override void OnAnimate() => Player.Advance();
}
