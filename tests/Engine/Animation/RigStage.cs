/*
 * Gives rig tests a camera, a four-sprite atlas and helpers that show a rig and read back what was
 * drawn. A sprite's index in SpritePaths is also its pixel column in the atlas, and that is how
 * Drawn names it.
 */
namespace Cinderwake.Engine.Tests;

/// <summary>A stage with a camera and a few sprites, each 10 units square.</summary>
public abstract class RigStage : TestStage
{
    static readonly string[] SpritePaths = ["art/body", "art/gun_a", "art/gun_b", "pale/body"];

    protected RigStage()
    {
        // Sprite i covers column i of a page 4 wide. Drawn reverses this: a first corner with u =
        // 0.5 gives 0.5*4 = 2, art/gun_b. Adding a sprite means changing both fours.
        var sprites = SpritePaths.Select((path, i) => $"""<Sprite path="{path}" pixels="{i},0,1,1" bounds="-5,-5,10,10"/>""");
        Write("atlas.xml", $"""<Atlas><Page file="page" size="4,1">{string.Concat(sprites)}</Page></Atlas>""");
        new Node("camera").Add<Camera>();
    }

    protected RigRenderer Show(string rig)
    {
        Write("figure.rig", rig);
        return Create("""<RigRenderer rig="figure"/>""").Get<RigRenderer>();
    }

    /// <summary>The sprites in the picture, back to front.</summary>
    protected string[] Drawn() =>
        [.. Stage.Draw().Vertices.ToArray().Chunk(4).Select(quad => SpritePaths[(int)(quad[0].Uv.X * 4)])];

    /// <summary>
    /// Converts world units to rig units and rounds, so differences below half a unit pass.
    /// </summary>
    protected static void AssertAt(float x, float y, Vector2 world) =>
        Assert.Equal(new Vector2(x, y), Vector2.Round(world / Sprite.WorldScale));
}
