/*
 * Mirrors one collider as fixtures on a twin in the solver. Update is called before each solver
 * step; it picks the puppet that carries the fixtures, lets Follow rebuild them if the shape has
 * changed as seen from the twin, and refreshes their layer filter. A collider with a body shares
 * that body's puppet, while a wall makes and removes its own. While puppet is null, nothing of the
 * collider is in the solver.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vector2 = System.Numerics.Vector2;

namespace Cinderwake.Engine;

/// <summary>What the solver knows of one collider: nothing while that is a trigger or switched off.</summary>
sealed class Solid(Collider collider)
{
    /// <summary>Changes of shape below this are rounding, and sizes below it are nothing.</summary>
    const float Tolerance = 0.002f;

    const float Density = 1;

    readonly List<Fixture> fixtures = [];
    /// <summary>
    /// Null while puppet is set means a wall, whose puppet belongs to this object.
    /// </summary>
    Body? body;
    Puppet? puppet;
    /// <summary>
    /// The local shape last followed. Shapes compare their point arrays by reference, so a newly
    /// described one always counts as different.
    /// </summary>
    Shape source;
    Shape built;
    /// <summary>
    /// Spare space for the next comparison; it must not share its array with built.
    /// </summary>
    Shape wanted;
    int version;

    public void Update(World world, LayerMask meets)
    {
        if (!collider.IsLive || collider.IsTrigger)
        {
            Remove();
            return;
        }

        var owner = collider.Body;
        // The same body can come back with another puppet, so comparing the bodies alone is not
        // enough.
        if (puppet is null || owner != body || (owner is not null && owner.Puppet != puppet))
        {
            Remove();
            (body, puppet) = (owner, owner?.Puppet ?? new Puppet(collider.Node, world));
        }
        if (version != collider.Node.TransformVersion || source != collider.LocalShape)
            Follow(puppet);

        // Set on each update because the layer and the matrix can change without any change of
        // shape. Layer 3 becomes category 8.
        foreach (var fixture in fixtures)
            (fixture.CollisionCategories, fixture.CollidesWith) = ((Category)(1 << collider.Layer.Index), (Category)meets.Bits);
    }

    static IEnumerable<SolverShape> Pieces(Shape shape)
    {
        // A line without points has a side count of -1, which Range would reject.
        var sides = Enumerable.Range(0, Math.Max(0, shape.SideCount)).Select(shape.Side).ToList();
        sides.RemoveAll(side => side.Span.Length() < Tolerance);
        // A line merely loses its tiny sides, but a box that lost one is too flat for a polygon
        // and yields nothing, as does a circle within the tolerance.
        return shape switch
        {
            { IsCircle: true, Radius: > Tolerance } =>
                [new CircleShape(shape.Radius, Density) { Position = shape.Points[0].ToSolver() }],
            { IsBox: true } when sides.Count == shape.SideCount =>
                [new PolygonShape(new Vertices(shape.Points.Select(SolverVectors.ToSolver)), Density)],
            { IsBox: false } => sides.Select(side => new EdgeShape(side.From.ToSolver(), side.To.ToSolver())),
            _ => [],
        };
    }

    /// <summary>
    /// Before the first build the points of a are null, which makes the lengths differ and forces a
    /// build.
    /// </summary>
    static bool AreAlike(Shape a, Shape b)
    {
        var alike = a.Points?.Length == b.Points.Length && MathF.Abs(a.Radius - b.Radius) < Tolerance;
        for (var i = 0; alike && i < b.Points.Length; i++)
            alike = Vector2.Distance(a.Points![i], b.Points[i]) < Tolerance;
        return alike;
    }

    void Follow(Puppet carrier)
    {
        (version, source) = (collider.Node.TransformVersion, collider.LocalShape);
        // No body moves a wall's puppet, so it catches up with its node here.
        if (body is null)
            carrier.FollowNode();

        // In the twin's frame the node's own movement and turning cancel out, so only scale,
        // offset or a shift against the body can change the result. It is compared with what was
        // built, so small drifts add up until they count.
        wanted = source.Transformed(collider.Node.ToWorld * carrier.WorldToTwin, wanted.Points);
        if (AreAlike(built, wanted))
            return;

        // The swap hands the old array to wanted, to be overwritten by the next transform.
        RemoveFixtures();
        (built, wanted) = (wanted, built);
        foreach (var piece in Pieces(built))
        {
            // Without friction, actors slide along walls and past each other.
            var fixture = new Fixture(piece) { Tag = collider, Friction = 0 };
            carrier.Twin.Add(fixture);
            fixtures.Add(fixture);
        }
    }

    /// <summary>
    /// Clearing source and built makes the next Update build anew even if the node has not moved
    /// since.
    /// </summary>
    void Remove()
    {
        if (puppet is null)
            return;

        RemoveFixtures();
        if (body is null)
            puppet.Remove();
        (body, puppet, source, built) = (null, null, default, default);
    }

    void RemoveFixtures()
    {
        // A body that has left the world took its fixtures along.
        if (puppet!.Twin.World is not null)
        {
            foreach (var fixture in fixtures)
                puppet.Twin.Remove(fixture);
        }
        fixtures.Clear();
        body?.Reweigh();
    }
}
