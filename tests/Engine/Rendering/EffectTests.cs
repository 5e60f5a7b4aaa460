/*
 * Checks particles and trails over time by stepping frames, sixty to a second, and measuring
 * bounds, counts and drawn quads.
 */
namespace Cinderwake.Engine.Tests;

public sealed class EffectTests : RigStage
{
    [Fact]
    public void ABurstIsBornWhereItsNodeEndsTheFrameAndStaysBehindUnlessLocal()
    {
        var node = Create("""
            <Particles sprites="art/body" burst="3" direction="0" speed="1" life="1">
              <Particles name="local" sprites="art/body" burst="1" local="true" life="1"/>
            </Particles>
            """);
        (node.Position, node.Rotation) = (new Vector2(2, 0), -90);
        // Born only now, after the move to x = 2, and left behind by the next move. At 30 frames
        // the burst has gone half a unit on, to 2.5, while the local particle is at -3 with its
        // node; at 61 the life of 1 has run out.
        Step();
        node.Position = new Vector2(-3, 0);
        Step(29);

        AssertAt(250, 0, node.Get<Particles>().Bounds.Center);
        AssertAt(-300, 0, node.Get<Particles>("local").Bounds.Center);
        Assert.Equal(4, Drawn().Length);
        Step(31);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void StoppingEndsTheRateBelowAsWellAndLetsParticlesLiveOn()
    {
        var node = Create("""<Particles><Particles name="smoke" rate="30" life="2" autoPlay="false"/></Particles>""");
        Step(10);
        node.Get<Particles>().Play();
        Step(61);
        node.Get<Particles>().Stop();
        Step(30);
        // About a second at 30 births a second; the oldest is 1.5 seconds old by now, short of its
        // life of 2.
        Assert.Equal(30, node.Get<Particles>("smoke").Count);
    }

    [Fact]
    public void ParticlesOnACanvasAreDrawnOnceAndInItsUnits()
    {
        Create("""
            <Canvas>
              <Particles name="p" sprites="art/body" burst="1" direction="-90" at="1,0"><ParticleWidget/></Particles>
            </Canvas>
            """);
        Step();
        var quad = Stage.Draw().Vertices.ToArray();
        // One quad: the canvas draws the particle and the world does not draw it again.
        Assert.Equal(4, quad.Length);
        Assert.Equal(new Vector2(6, 5), Vector2.Round(quad[2].Position));
    }

    [Fact]
    public void ATrailCoversItsLastMomentsAndForgetsThemWhenSwitchedOff()
    {
        // Without width the bounds are just the path. Half way, at x = 2, the last quarter of a
        // second reaches back one unit, to 1.
        var trail = new Node("bullet").Add(new Trail { Seconds = 0.25f, Width = 0 });
        trail.Node.MoveXTo(4, 1).Eased(Ease.Linear);
        Step(30);
        Assert.Equal(1, trail.Bounds.Min.X, 0.001f);

        trail.Enabled = false;
        trail.Enabled = true;
        Step();
        Assert.Equal(0, trail.Bounds.Width);
    }
}
