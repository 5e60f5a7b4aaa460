/*
 * Checks which trigger notices are heard, when and in what order, and what rays hit. A test sets
 * up a world, changes it between calls of Contacts and compares the notices as one string; reading
 * them also clears them, so a string holds only what is new. Probe nodes do the reporting, which
 * is why a plain node such as "it" appears just as the other party. Zone is a circle of radius 1,
 * while colliders default to a radius of 0.5 or a side of 1.
 */
namespace Cinderwake.Engine.Tests;

public class TriggerTests : PhysicsStage
{
    const string Zone = "<Probe name='zone'><CircleCollider radius='1' isTrigger='true'/></Probe>";

    [Theory]
    [InlineData("")]
    [InlineData("<Body kind='static'/>")]
    [InlineData("<Body kind='kinematic'/>")]
    [InlineData("<Body/>")]
    public void BothSidesHearEnterStayAndExitWhateverTheBody(string body)
    {
        var guest = World($"{Zone}<Probe name='guest' at='5,0'>{body}<BoxCollider/></Probe>")["guest"];
        Assert.Equal("", Contacts());

        // The zone reaches 1 and the box half a unit, so they touch below a distance of 1.5: 1.4
        // is in, 1.6 is out. Of two frames the first brings enter and the second stay; after
        // leaving, the second is silent.
        guest.Position = new(1.4f, 0);
        Assert.Equal("zone enter guest, guest enter zone, zone stay guest, guest stay zone", Contacts(2));

        guest.Position = new(1.6f, 0);
        Assert.Equal("zone exit guest, guest exit zone", Contacts(2));
    }

    /// <summary>
    /// The zone spans 2 to each side of the origin and 1 up and down. A circle at 2.4,0 reaches in
    /// to 1.9; at 2.4,1.4 its centre is 0.57 from the corner, more than 0.5, though the bounding
    /// boxes cross. A box turned by 45 degrees reaches 0.71 along x, from 2.6 to 1.89. An offset
    /// turns with its node, so -4,0 becomes 0,-4 and lands at 0,1. An edge has no inside, so a
    /// closed loop of it around the zone touches nothing.
    /// </summary>
    [Theory]
    [InlineData("CircleCollider at='2.4,0'", true)]
    [InlineData("CircleCollider at='2.4,1.4'", false)]
    [InlineData("CircleCollider at='2.9,0' scale='2'", true)]
    [InlineData("CircleCollider at='0,5' offset='-4,0' rotation='90'", true)]
    [InlineData("CircleCollider radius='0.1'", true)]
    [InlineData("BoxCollider size='0.1'", true)]
    [InlineData("BoxCollider size='20' scale='-1,1'", true)]
    [InlineData("BoxCollider at='2.6,0' rotation='45'", true)]
    [InlineData("BoxCollider at='2.6,1.6' rotation='45'", false)]
    [InlineData("EdgeCollider points='-9,0; 9,0'", true)]
    [InlineData("EdgeCollider points='-9,-9; 9,-9; 9,9; -9,9; -9,-9'", false)]
    [InlineData("CircleCollider layer='reach'", false)]
    public void ShapesOverlapAsTheirNodesPlaceThem(string shape, bool overlaps)
    {
        World($"<Probe name='zone' scale='4,2'><BoxCollider isTrigger='true'/></Probe><{shape} name='it'/>");
        Assert.Equal(overlaps ? "zone enter it" : "", Contacts());
    }

    [Fact]
    public void ATriggerIgnoresItsOwnBodyUntilThatIsRemoved()
    {
        var actor = World($"<Node name='actor'><Body/><CircleCollider/>{Zone}</Node>")["actor"];
        actor.Get<Body>().Remove();
        // Zone and circle belonged to one body. The first step after Remove is still silent, and
        // the contact begins in the next.
        Assert.Equal("", Contacts());
        Assert.Equal("zone enter actor", Contacts());
    }

    [Fact]
    public void SwitchingOrDestroyingEitherSideIsAnExit()
    {
        var world = World($"{Zone}<CircleCollider name='it'/>");
        var (zone, it) = (world["zone"], world["it"]);
        Contacts();

        it.Get<Collider>().Enabled = false;
        // Nothing is heard from within the setter; the exit comes with a step.
        Assert.Equal("", Heard("exit"));
        Assert.Equal("zone exit it", Contacts(2));
        it.Get<Collider>().Enabled = true;
        Assert.Equal("zone enter it", Contacts());

        foreach (var pooled in new[] { zone, it })
        {
            // Off and on again between two steps still counts as leaving and entering.
            pooled.Active = false;
            pooled.Active = true;
            Assert.Equal("zone exit it, zone enter it", Contacts());
        }

        zone.Active = false;
        Assert.Equal("zone exit it", Contacts(2));
        zone.Active = true;
        Assert.Equal("zone enter it", Contacts());

        it.Destroy();
        // Destroy does not take hold before the next contacts are found, hence one more stay; the
        // exit follows, and the third frame is silent.
        Assert.Equal("zone stay it, zone exit it", Contacts(3));
    }

    [Fact]
    public void TheRadiusTheTriggerFlagAndTheMatrixCanChange()
    {
        var zone = World($"{Zone}<CircleCollider name='it' layer='actor' at='3,0'/>").Get<CircleCollider>("zone");
        Assert.Equal("", Contacts());
        // The reach grows from 1 + 0.5 to 3 + 0.5, past the distance of 3.
        zone.Radius = 3;
        Assert.Equal("zone enter it", Contacts());
        Physics.SetLayersMeet(Layer.Parse("actor"), zone.Layer, false);
        Assert.Equal("zone exit it", Contacts(2));
        Physics.SetLayersMeet(zone.Layer, Layer.Parse("actor"), true);
        Assert.Equal("zone enter it", Contacts());
        zone.IsTrigger = false;
        Assert.Equal("zone exit it", Contacts(2));
    }

    [Fact]
    public void ANoticeMayChangeTheWorldAndASpentBulletHitsNothingMore()
    {
        var world = World($"{Zone}<CircleCollider name='first'/><CircleCollider name='second'/>");
        // Runs in the middle of the notices. With the zone off, its enter for second is not told,
        // and so there is no exit for it either. The blast meets only second, as first is
        // destroyed.
        When("zone enter first", () =>
        {
            world["zone"].Active = false;
            World("<Probe name='blast'><Body/><CircleCollider isTrigger='true'/></Probe>");
            world["first"].Destroy();
        });
        Assert.Equal("zone enter first", Contacts());
        Assert.Equal("zone exit first, blast enter second", Contacts());
    }

    [Fact]
    public void RaysHitLiveCollidersOfTheirMaskNearestFirst()
    {
        var world = World("""
            <EdgeCollider name="wall" points="9,-1; 9,1"/>
            <BoxCollider name="box" at="6,0" size="2" isTrigger="true"/>
            <CircleCollider name="ball" at="3,0"/>
            <CircleCollider name="around"/>
            <CircleCollider name="behind" at="-2,0"/>
            <CircleCollider name="beyond" at="11,0"/>
            <CircleCollider name="off" at="2,0" active="false"/>
            <CircleCollider name="masked" at="1,0" layer="actor"/>
            """);
        // The default entry checks that RayAll empties the list first.
        var (mask, hits) = (LayerMask.Of("Default"), new List<RayHit> { default });
        // The direction is 2 long, yet distances come out in world units. A ray that starts within
        // a collider hits it at 0, and the near side of beyond is at 10.5, outside the length of
        // 10.
        Physics.RayAll(default, new(2, 0), 10, mask, hits);
        Assert.Equal(
            [("around", 0), ("ball", 2.5), ("box", 5), ("wall", 9)],
            hits.Select(hit => (hit.Collider.Node.Name, Math.Round(hit.Distance, 3))));

        // Moved without a step: the rays must see the ball at its new place, and the one along x
        // now goes on to the box, whose face is at 5.
        world["ball"].Position = new(0, 4);
        Near.Equal(new(0, 3.5f), Physics.Ray(Vector2.UnitY, Vector2.UnitY, 10, mask)!.Value.Point);
        Near.Equal(new(5, 0), Physics.Ray(Vector2.UnitX, Vector2.UnitX, 10, mask)!.Value.Point);
        Assert.Null(Physics.Ray(Vector2.UnitY, Vector2.One, 10, mask));
    }
}
