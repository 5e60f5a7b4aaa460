/*
 * Measures what the physics solver costs by itself. Record is called during the game and stores
 * where each actor is; Replay then builds a new world from the map's walls and steers bodies along
 * those tracks, one step for each record. It reads the map and the actors' colliders when it runs,
 * so they must still be there.
 */
using nkast.Aether.Physics2D.Dynamics;
using Solver = nkast.Aether.Physics2D.Dynamics.World;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Cinderwake.Playtest;

/// <summary>The solver alone, with the map's walls and the same bodies on the tracks that they took in the game.</summary>
sealed class BarePhysics
{
    /// <summary>A body that is further than this from its track is a new monster.</summary>
    const float LongestStep = 0.5f;

    readonly List<Dictionary<Component, SolverVector>> frames = [];

    public void Record(IEnumerable<Component> actors) =>
        frames.Add(actors.ToDictionary(actor => actor, actor => ToSolver(actor.Node.WorldPosition)));

    /// <summary>The time of each step.</summary>
    public List<double> Replay()
    {
        var world = new Solver(SolverVector.Zero);
        foreach (var wall in GameManager.Instance.Map.Node.AllBelow<Collider>())
        {
            // Walls are the live, solid colliders without a body of their own. They stay static,
            // which is the solver's default.
            if (wall is { IsLive: true, IsTrigger: false, Body: null })
                Add(world, wall);
        }

        var bodies = new Dictionary<Component, SolverBody>();
        return frames.ConvertAll(places =>
        {
            // ToList takes a copy, because the loop removes from bodies.
            foreach (var gone in bodies.Keys.Except(places.Keys).ToList())
            {
                world.Remove(bodies[gone]);
                bodies.Remove(gone);
            }
            foreach (var (actor, place) in places)
            {
                if (!bodies.TryGetValue(actor, out var body))
                    (bodies[actor] = body = Add(world, actor.Node.Get<Collider>())).BodyType = BodyType.Dynamic;
                // A new body starts where its node is now, not where it was recorded, so this also
                // puts it on its track. The velocity below is then zero.
                if ((place - body.Position).Length() > LongestStep)
                    body.Position = place;
                // The speed that covers the remaining distance in one step, unless a collision
                // stops the body.
                body.LinearVelocity = (place - body.Position) / Clock.Delta;
            }
            // Only the step is timed, not the steering above.
            return Figure.Milliseconds(() => world.Step(Clock.Delta));
        });
    }

    static SolverBody Add(Solver world, Collider collider)
    {
        var (node, offset) = (collider.Node, ToSolver(collider.Offset));
        var body = world.CreateBody(ToSolver(node.WorldPosition), float.DegreesToRadians(node.WorldRotation));
        // Any collider other than a box or circle must be an EdgeCollider, or the cast throws.
        var fixture = collider switch
        {
            BoxCollider box => body.CreateRectangle(box.Size.X, box.Size.Y, density: 1, offset),
            CircleCollider circle => body.CreateCircle(circle.Radius, density: 1, offset),
            _ => body.CreateChainShape([.. ((EdgeCollider)collider).Points.Select(ToSolver)]),
        };
        (fixture.Friction, body.FixedRotation, body.SleepingAllowed) = (0, true, false);
        return body;
    }

    static SolverVector ToSolver(Vector2 point) => new(point.X, point.Y);
}
