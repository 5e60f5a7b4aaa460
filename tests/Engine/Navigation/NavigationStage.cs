/*
 * Supplies the maps that navigation tests share: a small square room written as markup, into which
 * a test may put walls such as Partition and Door, and a big yard strewn with random props. Both
 * helpers hand back the NavMap itself.
 */
namespace Cinderwake.Engine.Tests;

public abstract class NavigationStage : PhysicsStage
{
    /// <summary>Splits the room at x = 10, but for a doorway from y = 16 to 18.</summary>
    protected const string Partition = """
        <BoxCollider name="lower" at="10,8" size="1,16"/>
        <BoxCollider name="upper" at="10,19" size="1,2"/>
        """;

    /// <summary>
    /// Fills the doorway of Partition from y = 16 to 18, but is thinner than the wall.
    /// </summary>
    protected const string Door = """<BoxCollider name="door" at="10,17" size="0.4,2"><NavObstacle/></BoxCollider>""";

    protected static Vector2 Anywhere => new(Rng.Range(0f, 80), Rng.Range(0f, 60));

    protected NavMap Room(string contents = "") =>
        Create($"<NavMap outline='0,0; 20,0; 20,20; 0,20' clearance='0.4'>{contents}</NavMap>").Get<NavMap>();

    /// <summary>As large and as cluttered as a map gets.</summary>
    protected static NavMap Yard()
    {
        var yard = new Node("yard");
        for (var i = 0; i < 150; i++)
        {
            var prop = new Node("prop", yard) { Position = Anywhere, Rotation = Rng.Range(0, 8) * 45 };
            prop.Add<Collider>(i % 4 == 0 ? new CircleCollider() : new BoxCollider { Size = new(Rng.Range(1, 7), 1) });
            // Ten of the 150 props, at 0, 15 and so on to 135, are obstacles.
            if (i % 15 == 0)
                prop.Add<NavObstacle>();
        }
        return yard.Add(new NavMap { Outline = [new(0, 0), new(0, 60), new(80, 60), new(80, 0)] });
    }
}
