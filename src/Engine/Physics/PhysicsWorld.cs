/*
 * Runs the stage's physics one step at a time. Step lets the solver move the bodies, sorts the
 * live colliders by layer at their new places, hands out the collisions that the solver queued in
 * bumps, and then searches overlaps for one collider after another. The lists found and unknown
 * are scratch space shared by these searches: FindOverlaps puts the same colliders into both, and
 * Overlaps.Report takes them out of unknown again, so that it is empty for the next search.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Cinderwake.Engine;

/// <summary>
/// The stage's bodies and colliders. The solver only keeps solid shapes apart; overlaps are found here, layer by layer and only
/// for colliders that someone listens to. Notices come in the order in which their colliders were switched on.
/// </summary>
sealed class PhysicsWorld
{
    /// <summary>
    /// Layer indexes run from 0 to 30; a higher one would fall outside byLayer and the matrix.
    /// </summary>
    const int MostLayers = 31;

    readonly World solver = new(Vector2.Zero.ToSolver());
    readonly List<Body> bodies = [];
    readonly List<(Collider, Collider)> bumps = new(capacity: 256);
    readonly List<(Rect Bounds, Collider Collider)>[] byLayer =
        [.. Enumerable.Range(0, MostLayers).Select(_ => new List<(Rect, Collider)>())];
    readonly List<Collider> found = new(capacity: 256);
    readonly HashSet<Collider> unknown = new(capacity: 256);

    public PhysicsWorld()
    {
        // It would allocate in every step; a puppet keeps its body out of walls instead.
        Settings.ContinuousPhysics = false;
        // The solver calls this in the middle of its step, so the pair is only queued. Returning
        // true lets the contact keep the shapes apart.
        solver.ContactManager.BeginContact = contact =>
        {
            // The casts hold because Solid tags each fixture with its collider.
            bumps.Add(((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag));
            return true;
        };
    }

    /// <summary>Every live collider, and those switched off since the last step.</summary>
    public List<Collider> Colliders { get; } = [];

    /// <summary>For each layer, the layers that it meets.</summary>
    LayerMask[] Matrix
    {
        get
        {
            if (field is null)
            {
                // Must be stored before the loop: SetMeeting reads Matrix again and would
                // otherwise start over without end.
                field = new LayerMask[MostLayers];
                foreach (var (a, b) in Layers.Current.Pairs)
                    SetMeeting(a, b, true);
            }
            return field;
        }
    }

    public void SetMeeting(Layer a, Layer b, bool meet)
    {
        // Both rows change together, so the matrix stays symmetric. For layers 2 and 5, row 2 gets
        // bit 5 (32) and row 5 gets bit 2 (4).
        Set(ref Matrix[a.Index], new LayerMask(1u << b.Index));
        Set(ref Matrix[b.Index], new LayerMask(1u << a.Index));

        void Set(ref LayerMask row, LayerMask partner) => row = meet ? row.With(partner) : row.Without(partner);
    }

    public bool Meet(Layer a, Layer b) => Matrix[a.Index].Has(b);

    public void Add(Collider collider)
    {
        // A collider switched off and on again between two steps is still listed and must not be
        // entered twice.
        if (!collider.IsListed)
            Colliders.Add(collider);
        collider.IsListed = true;
    }

    public Puppet Add(Body body)
    {
        bodies.Add(body);
        return new Puppet(body.Node, solver);
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        body.Puppet!.Remove();
    }

    public void Step()
    {
        Move();
        SortIntoLayers();
        ReportBumps();
        // The count is taken first because a notice may switch on new colliders, which are
        // appended and wait for the next step.
        for (int i = 0, count = Colliders.Count; i < count; i++)
            ReportOverlaps(Colliders[i]);
    }

    void Move()
    {
        foreach (var collider in Colliders)
        {
            collider.Solid.Update(solver, Matrix[collider.Layer.Index]);
            // A collider that was switched off stays listed while it has partners left, so that
            // ReportOverlaps can still send their exits.
            collider.IsListed = collider.IsLive || !collider.Overlaps.IsEmpty;
        }
        Colliders.RemoveAll(static collider => !collider.IsListed);

        foreach (var body in bodies)
            body.BeforeStep();
        solver.Step(Clock.Delta);
        foreach (var body in bodies)
            body.AfterStep();
    }

    void SortIntoLayers()
    {
        foreach (var layer in byLayer)
            layer.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.IsLive)
                byLayer[collider.Layer.Index].Add((collider.Bounds, collider));
        }
    }

    void ReportBumps()
    {
        foreach (var (a, b) in bumps)
        {
            // An earlier notice may have switched off or doomed either side since the solver
            // queued the pair.
            if (a.CanTouch && b.CanTouch)
            {
                Contacts.Bump(a, b);
                Contacts.Bump(b, a);
            }
        }
        bumps.Clear();
    }

    void ReportOverlaps(Collider own)
    {
        found.Clear();
        if (own.IsLive && Contacts.HasTriggerListener(own.Node))
        {
            // Each round clears the lowest set bit: 10100 in binary visits layer 2, then layer 4,
            // then stops at 0.
            for (var layers = Matrix[own.Layer.Index].Bits; layers != 0; layers &= layers - 1)
                FindOverlaps(own, BitOperations.TrailingZeroCount(layers));
        }
        // Runs even when nothing was found, since partners that are gone still need their exit.
        own.Overlaps.Report(found, unknown);
    }

    void FindOverlaps(Collider own, int layer)
    {
        var reach = own.Bounds;
        foreach (ref var entry in CollectionsMarshal.AsSpan(byLayer[layer]))
        {
            var other = entry.Collider;
            // The cheap rectangle test comes first. Comparing the carrying nodes leaves out
            // colliders of the same body, and also the collider itself, which is in the list of
            // its own layer.
            if (reach.Overlaps(entry.Bounds) && (own.IsTrigger || other.IsTrigger) && own.WorldShape.Overlaps(other.WorldShape)
                && (own.Body?.Node ?? own.Node) != (other.Body?.Node ?? other.Node))
            {
                found.Add(other);
                unknown.Add(other);
            }
        }
    }
}
