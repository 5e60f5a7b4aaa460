/*
 * Checks which ground a map counts as walkable and the paths found over it. FindPath fills the
 * shared list with the points after the start and returns whether the goal can be reached; when it
 * cannot, the list still leads as near as possible. Room and Yard supply the maps, and obstacle
 * changes must be taken up, by stepping or by UpdateObstacles, before a path is asked for.
 */
namespace Cinderwake.Engine.Tests;

public class NavMapTests : NavigationStage
{
    readonly List<Vector2> path = [];

    /// <summary>
    /// The first rows put the clearance at the outline between 0.1 and 0.3. Triggers, inactive
    /// colliders and colliders with a Body, even a static one, do not block, and a negative scale
    /// still gives a solid box.
    /// </summary>
    [Theory]
    [InlineData("", 5, 0.1f, false)]
    [InlineData("", 5, 0.3f, true)]
    [InlineData("", -300, 5, false)]
    [InlineData("<BoxCollider name='a' at='5,5' scale='-2,2'/>", 5.9f, 5, false)]
    [InlineData("<CircleCollider name='a' at='5,5'/>", 5.6f, 5, false)]
    [InlineData("<CircleCollider name='a' at='5,5'/>", 5.9f, 5, true)]
    [InlineData("<EdgeCollider name='a' points='5,0; 5,9'/>", 5, 5, false)]
    [InlineData("<BoxCollider name='a' at='5,5' isTrigger='true'/>", 5, 5, true)]
    [InlineData("<BoxCollider name='a' at='5,5'><Body kind='static'/></BoxCollider>", 5, 5, true)]
    [InlineData("<BoxCollider name='a' at='5,5' active='false'/>", 5, 5, true)]
    public void OnlyTheOutlineAndSolidSceneryLimitTheArea(string contents, float x, float y, bool walkable) =>
        Assert.Equal(walkable, Room(contents).IsWalkable(new(x, y)));

    [Fact]
    public void ACreationHookAlreadySeesTheWallsAndDoorsAfterIt()
    {
        // Registered before Room, as the hook runs while the room is being built. The non-empty
        // path afterwards also proves that it ran.
        When("early create", () => Assert.False(Stage.Scene.Find<NavMap>()!.FindPath(new(2, 2), new(18, 2), path)));
        Room("<Probe name='early'/>" + Partition + Door);
        Assert.NotEmpty(path);
    }

    [Fact]
    public void APathIsTheShortestAndBendsOnlyAtCorners()
    {
        var map = Room(Partition);
        Assert.True(map.FindPath(new(2, 2), new(18, 2), path));
        Assert.Collection(
            path,
            bend => Near.Equal(new(9.1f, 16.4f), bend, 0.02f),
            bend => Near.Equal(new(10.9f, 16.4f), bend, 0.02f),
            end => Near.Equal(new(18, 2), end));

        // Both ends lie outside the room. The start is moved inside and then appears as the path's
        // first point, which it does not when it was walkable.
        Assert.True(map.FindPath(new(-3, 5), new(5, 30), path));
        Assert.Collection(path, start => Near.Equal(new(0.4f, 5), start, 0.02f), end => Near.Equal(new(5, 19.6f), end, 0.02f));
    }

    [Fact]
    public void ADoorChangesTheWayWhenItIsSwitchedOrMoved()
    {
        var map = Room(Partition + Door);
        var door = map.Node.Get<Collider>("door");
        Assert.False(CanCross());
        Near.Equal(new(9.1f, 2), path[^1], 0.02f);

        door.Enabled = false;
        Assert.True(CanCross());
        door.Enabled = true;
        Assert.False(CanCross());

        door.Node.Position = new(5, 2);
        Assert.True(CanCross());
        Assert.True(map.FindPath(new(2, 2), new(8, 2), path));
        // The moved door leaves the doorway free and now stands in the way on this side, adding
        // two bends before the end.
        Assert.Equal(3, path.Count);

        bool CanCross()
        {
            // Gives the map frames in which to notice the door's change.
            Step(2);
            return map.FindPath(new(2, 2), new(18, 2), path);
        }
    }

    [Fact]
    public void PathsThroughClutterTouchNothingAndAreAsLongBothWays()
    {
        var (yard, reached) = (Yard(), 0);
        for (var i = 0; i < 400; i++)
        {
            // Flips one random obstacle on or off, so the map changes a little before each search.
            Rng.Pick([.. yard.Node.AllBelow<NavObstacle>()]).Node.Active ^= true;
            yard.UpdateObstacles();
            var (start, goal) = (yard.NearestWalkable(Anywhere), yard.NearestWalkable(Anywhere));
            if (!yard.FindPath(start, goal, path))
                continue;

            reached++;
            // Measured now, because the search back overwrites the path.
            var length = LengthFrom(start);
            Assert.True(yard.FindPath(goal, start, path));
            Assert.Equal(length, LengthFrom(goal), 0.1f);
        }
        Assert.True(reached > 390);
    }

    /// <summary>
    /// Zipping the path with itself, shifted by the start, gives its legs: S and [A, B] make S-A
    /// and A-B. The ray along a leg must hit nothing.
    /// </summary>
    float LengthFrom(Vector2 start) => path.Prepend(start).Zip(path).Sum(leg =>
    {
        var way = leg.Second - leg.First;
        Assert.Null(Physics.Ray(leg.First, way, way.Length(), LayerMask.All));
        return way.Length();
    });
}
