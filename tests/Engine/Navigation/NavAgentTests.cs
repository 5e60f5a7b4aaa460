/*
 * Checks agents walking on a map: speed, turning, arrival notices, stopping, doors, wide bodies
 * and crowds. Walker makes an agent that notes "arrived" and sets it off, Step moves time on, and
 * Heard gives the notes joined by commas, so a test can compare both where agents end and how
 * often they announced it.
 */
namespace Cinderwake.Engine.Tests;

public class NavAgentTests : NavigationStage
{
    [Fact]
    public void AnAgentWalksAtItsSpeedFacesItsWayAndAnnouncesItsArrivalOnce()
    {
        var agent = Walker(Room(Partition), new(2, 2), new(18, 2));
        // Round the partition the way is about 16.1+1.8+16.1 = 34 units, some 407 frames at speed
        // 5, so 440 leaves a margin in which a second notice would show.
        for (var frame = 0; frame < 440; frame++)
        {
            var (position, rotation) = (agent.Node.Position, agent.Node.Rotation);
            Step();
            Assert.True(agent.Map!.IsWalkable(agent.Node.Position));
            Assert.InRange(Vector2.Distance(position, agent.Node.Position), 0, 5.001f * Clock.Delta);
            Assert.InRange(MathF.Abs(agent.Node.Rotation - rotation), 0, agent.TurnRate * Clock.Delta + 0.001f);
        }

        Assert.Equal("arrived", Heard());
        Near.Equal(new(18, 2), agent.Node.Position);
        // The last leg runs from the corner at 10.9,16.4 to 18,2, and the agent keeps facing that
        // way.
        Near.Equal(new Vector2(7.1f, -14.4f).Normalized(), agent.Node.Forward, 0.05f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void WithoutSpeedItStandsStillAndKeepsItsDestination(float speed)
    {
        var agent = Walker(Room(), new(2, 2), new(4, 2));
        agent.MaxSpeed = speed;
        Step(60);
        Assert.Equal((new Vector2(2, 2), 0, ""), (agent.Node.Position, agent.Node.Rotation, Heard()));

        agent.MaxSpeed = 3;
        // Two units at speed 3 need 40 frames. No new GoTo is given, so the destination must have
        // survived.
        Step(60);
        Assert.Equal("arrived", Heard());
    }

    [Fact]
    public void StoppingOrSwitchingItOffEndsTheWalkWithoutANotice()
    {
        var map = Room();
        var (stopped, pooled) = (Walker(map, new(2, 2), new(9, 2)), Walker(map, new(2, 5), new(9, 5)));
        Step(10);
        stopped.Stop();
        pooled.Node.Active = false;
        pooled.Node.Active = true;
        Step(120);

        Assert.Equal("", Heard());
        // Ten frames at speed 5 cover at most 0.84 units, so x stays below 3 unless the walk went
        // on.
        Assert.True(stopped.Node.Position.X < 3 && pooled.Node.Position.X < 3);
    }

    [Fact]
    public void AListenerCanSendItOnAndItComesBackFromOffTheMap()
    {
        var agent = Walker(Room(), new(-1, 2), new(3, 2));
        // The first stop is where the agent already stands, and going there must still raise a
        // notice. With the last arrival the queue is empty, which makes three in all.
        var stops = new Queue<Vector2>([new(3, 2), new(3, 6)]);
        agent.Arrived.Add(() =>
        {
            if (stops.TryDequeue(out var stop))
                agent.GoTo(stop);
        });
        Step(150);

        Assert.Equal("arrived, arrived, arrived", Heard());
        Near.Equal(new(3, 6), agent.Node.Position);
    }

    [Fact]
    public void ADoorThatClosesOnItsWayLeavesItAsNearAsItCanGet()
    {
        var map = Room(Partition + Door);
        map.Node["door"].Active = false;
        var agent = Walker(map, new(2, 2), new(18, 2));
        // After about 5 units the agent is still short of the doorway when it shuts.
        Step(60);
        map.Node["door"].Active = true;
        Step(120);

        Assert.Equal("arrived", Heard());
        // The goal is cut off, so the walk ends at the wall's near side and still counts as an
        // arrival.
        Near.Equal(new(9.1f, 2), agent.Node.Position, 0.02f);
    }

    [Fact]
    public void ABodyWiderThanTheClearanceGetsRoundCornersAndArrivesBesideAWall()
    {
        var boss = Walker(Room("<BoxCollider name='block' at='10,5' size='4,10'/>"), new(5, 2), new(12.5f, 2));
        boss.Node.Add(new Body { FreezeRotation = true });
        boss.Radius = boss.Node.Add(new CircleCollider { Radius = 1.2f }).Radius;
        Step(600);

        Assert.Equal("arrived", Heard());
        // The block's right side is at 10+2 = 12, so a body of radius 1.2 cannot bring its centre
        // nearer than 13.2, although the goal is at 12.5.
        Near.Equal(new(13.2f, 2), boss.Node.Position, 0.3f);
    }

    [Fact]
    public void AgentsPassEachOtherHeadOnAndGoRoundOneThatStands()
    {
        var map = Room();
        // The third agent's goal is its own place, so it arrives at once and stands in the path of
        // the other two.
        NavAgent[] agents =
            [Walker(map, new(2, 5), new(18, 5)), Walker(map, new(18, 5), new(2, 5)), Walker(map, new(5, 5), new(5, 5))];
        for (var frame = 0; frame < 260; frame++)
        {
            Step();
            Assert.True(SmallestGap(agents) > 0.5f);
        }
        Assert.Equal("arrived, arrived, arrived", Heard());
    }

    [Fact]
    public void AHordeFromOneSpotFlowsThroughADoorwayAndSpreadsRoundItsGoal()
    {
        var (map, goal) = (Room(Partition), new Vector2(15, 10));
        var horde = Enumerable.Range(0, 40).Select(_ => Walker(map, new(4, 10), goal)).ToArray();
        for (var round = 0; round < 24; round++)
        {
            // The goal is given again every 30 frames, so agents that had settled start anew while
            // others still press in.
            Array.ForEach(horde, agent => agent.GoTo(goal));
            Step(30);
        }

        Assert.All(horde, agent => Near.Equal(goal, agent.Node.Position, 4));
        // The lower bound forbids piling up after a start from one point; the upper one shows that
        // the crowd stays close.
        Assert.InRange(SmallestGap(horde), 0.45f, 1);
    }

    /// <summary>
    /// Pairing an agent with those before it takes each pair once. Min throws on an empty sequence,
    /// so at least two agents are needed.
    /// </summary>
    static float SmallestGap(NavAgent[] agents) =>
        agents.SelectMany((a, i) => agents.Take(i).Select(b => Vector2.Distance(a.Node.Position, b.Node.Position))).Min();

    static NavAgent Walker(NavMap map, Vector2 start, Vector2 goal)
    {
        var agent = new Node("walker") { Position = start }.Add(new NavAgent { Map = map, MaxSpeed = 5 });
        // Listens before GoTo, so no arrival can go unnoted.
        agent.Arrived.Add(() => Note("arrived"));
        agent.GoTo(goal);
        return agent;
    }
}
