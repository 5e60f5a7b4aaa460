/*
 * Checks how bodies move and what stops them, by building a small world from markup, running
 * frames and measuring where the nodes end. Sixty steps make one second, which the expected
 * numbers rest on. Drive renews a body's velocity before each step, because a collision takes it
 * away. Wall has its near face at x = 2, so a circle of the default radius 0.5 halts at x = 1.5.
 */
namespace Cinderwake.Engine.Tests;

public class BodyTests : PhysicsStage
{
    const string Wall = "<BoxCollider name='wall' at='3,0' size='2,40'/>";

    [Fact]
    public void TheBodyFollowsTheNodeAndTheNodeFollowsTheBody()
    {
        var body = World("<Node name='frame' at='10,0' rotation='90' scale='2'><Body name='it' velocity='6,0' spin='60'/></Node>")
            .Get<Body>("frame/it");
        body.Node.WorldPosition = new(0, 5);
        Step(30);

        // Velocity is in world units, whatever the frame's turn and scale: half a second at 6
        // gives 3, and 90 + 60 / 2 gives 120 degrees.
        Near.Equal(new(3, 5), body.Node.WorldPosition);
        Assert.Equal(120, body.Node.WorldRotation, 0.01f);
    }

    [Fact]
    public void AForceAndATorqueActOnceAndDragWearsThemOff()
    {
        var body = World("<Body name='it' mass='2'><BoxCollider/></Body>").Get<Body>("it");
        body.AddForce(new(120, 0));
        body.AddTorque(20);
        Step(10);
        // One step's push: 120 / 2 / 60 = 1. A unit box of mass 2 has a moment of inertia of 1/3,
        // so the torque gives 20 * 3 / 60 = 1 radian a second. Had either acted in all ten steps,
        // the result would be tenfold.
        Near.Equal(new(1, 0), body.Velocity);
        Assert.Equal(float.RadiansToDegrees(1), body.Spin, 0.1f);

        (body.Drag, body.SpinDrag) = (1, 20);
        Step(60);
        Assert.Equal(1 / MathF.E, body.Velocity.X, 0.01f);
        Assert.Equal(0, body.Spin, 0.01f);
    }

    [Theory]
    [InlineData("", 1.5f)]
    [InlineData("kind='kinematic'", 6)]
    [InlineData("kind='static'", 0)]
    [InlineData("freezePosition='true'", 0)]
    [InlineData("enabled='false'", 0)]
    public void OnlyADynamicBodyIsStoppedByAWall(string settings, float end)
    {
        var it = World($"{Wall}<Body name='it' velocity='6,0' {settings}><CircleCollider/></Body>")["it"];
        Step(60);
        Near.Equal(new(end, 0), it.Position, 0.03f);
    }

    [Fact]
    public void ABumpIsHeardOnceByBothSidesAndAColliderBelowTheBodyCounts()
    {
        var it = World("""
            <Probe name="wall" at="3,0"><BoxCollider size="2,40"/></Probe>
            <Body name="it" freezeRotation="true"><Probe name="nose" at="1,0" scale="0.5"><CircleCollider/></Probe></Body>
            """)["it"];
        Drive(it, new(3, 0), 60);

        // Sorted, since the order of the two notices does not matter here. The wall's face is at x
        // = 2 and the nose reaches 1 + 0.25 ahead of the body, which leaves it at 0.75.
        Assert.Equal(["nose bump wall", "wall bump nose"], Contacts().Split(", ").Order());
        Near.Equal(new(0.75f, 0), it.Position, 0.03f);
    }

    [Fact]
    public void WhatIsSolidCanChangeAtAnyTime()
    {
        var world = World($"{Wall}<Body name='it' layer='actor'><CircleCollider/></Body>");
        var (it, wall) = (world["it"], world["wall"]);
        Action<bool>[] switches =
        [
            open => wall.Active = !open,
            open => wall.Position = new(3, open ? 50 : 0),
            open => wall.Scale = new(1, open ? 0 : 1),
            open => it.Get<Collider>().IsTrigger = open,
            open => it.Get<Body>().Kind = open ? BodyKind.Kinematic : BodyKind.Dynamic,
            open => Physics.SetLayersMeet(it.Layer, wall.Layer, !open),
        ];
        foreach (var setOpen in switches)
        {
            // Proves the wall shut, which also checks the setOpen(false) of the switch before; the
            // Run after the loop checks the last one. From about 1.5, a second at speed 6 then
            // leads to 7.5.
            Assert.InRange(Run(), 1.4f, 1.6f);
            setOpen(true);
            Drive(it, new(6, 0), 60);
            Assert.True(it.Position.X > 7);
            setOpen(false);
        }

        it.Active = false;
        it.Active = true;
        Assert.InRange(Run(), 1.4f, 1.6f);

        float Run()
        {
            it.Position = default;
            Drive(it, new(6, 0), 60);
            return it.Position.X;
        }
    }

    [Fact]
    public void AnActorSlidesAlongARowOfTiles()
    {
        var it = World("""
            <Repeat count="12" step="0,1"><BoxCollider name="tile" at="1,0"/></Repeat>
            <Body name="it" freezeRotation="true"><CircleCollider radius="0.35"/></Body>
            """)["it"];
        // Pushes into the row as well as along it, so a snag at a joint between tiles would show
        // as less than 3 * 3 = 9 in y. x rests at 0.5 - 0.35 = 0.15.
        Drive(it, new(3, 3), 180);
        Near.Equal(new(0.15f, 9), it.Position, 0.1f);
    }

    [Fact]
    public void NeitherACrowdNorGreatSpeedGetsABodyThroughAThinWall()
    {
        // The dart covers 50 / 60 = 0.83 a step, over four times its own width, so looking only at
        // where a step ends could miss the wall.
        var world = World("""
            <EdgeCollider name="wall" points="1,-50; 1,50"/>
            <Body name="dart" at="-5,30" velocity="50,0"><CircleCollider radius="0.1"/></Body>
            <Body name="player"><CircleCollider radius="0.3"/></Body>
            <Repeat count="30" step="-0.2,0.01"><Body name="brute" mass="50" at="-1,-0.1"><CircleCollider/></Body></Repeat>
            """);
        for (var frame = 0; frame < 300; frame++)
        {
            // The first three children are the wall, the dart and the player. The brutes aim one
            // unit to the right of the player, and so press it against the wall.
            foreach (var brute in world.Children.Skip(3))
                brute.Get<Body>().Velocity = (world["player"].Position + Vector2.UnitX - brute.Position).Normalized() * 15;
            Step();
        }
        Assert.All(world.Children, node => Assert.True(node.Position.X < 1, node.Name));
    }

    void Drive(Node node, Vector2 velocity, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            node.Get<Body>().Velocity = velocity;
            Step();
        }
    }
}
