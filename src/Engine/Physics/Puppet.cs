/*
 * Ties a node to a body in the solver and carries movement both ways. FollowNode copies what moved
 * the node to the twin, and LeadNode copies what the solver did back to the node. Both compare
 * with position and rotation, the last values on which the two sides agreed, so each must update
 * them after a change. Rotation is in degrees here and in radians in the solver.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Cinderwake.Engine;

/// <summary>Keeps a node and its twin in the solver in the same place.</summary>
sealed class Puppet
{
    Vector2 position;
    float rotation;

    public Puppet(Node node, World world)
    {
        Node = node;
        (position, rotation) = (node.WorldPosition, node.WorldRotation);
        Twin = world.CreateBody(position.ToSolver(), float.DegreesToRadians(rotation));
        // The solver passes over sleeping bodies; this keeps the twin in each step.
        Twin.SleepingAllowed = false;
    }

    public Node Node { get; }

    public SolverBody Twin { get; }

    /// <summary>The twin's frame turns and moves with the node, but is never scaled.</summary>
    public Matrix3x2 WorldToTwin =>
        Matrix3x2.CreateTranslation(-Node.WorldPosition) * Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.WorldRotation));

    public void FollowNode()
    {
        if (position == Node.WorldPosition && rotation == Node.WorldRotation)
            return;

        (position, rotation) = (Node.WorldPosition, Node.WorldRotation);
        Place(position, float.DegreesToRadians(rotation));
    }

    public void LeadNode()
    {
        if (Twin.Position.FromSolver() != position)
        {
            // Has to come before the node is written: position still holds the place before the
            // step, and the twin is put back there, keeping its new rotation.
            if (Twin.BodyType == BodyType.Dynamic && WentThroughWall())
                Place(position, Twin.Rotation);
            Node.WorldPosition = Twin.Position.FromSolver();
            // Read back rather than taken from the twin, because the node may round it and
            // FollowNode compares exactly.
            position = Node.WorldPosition;
        }
        if (Twin.AngularVelocity != 0)
        {
            Node.WorldRotation = float.RadiansToDegrees(Twin.Rotation);
            rotation = Node.WorldRotation;
        }
    }

    public void Remove() => Twin.World.Remove(Twin);

    void Place(Vector2 at, float radians)
    {
        var point = at.ToSolver();
        Twin.SetTransformIgnoreContacts(ref point, radians);
    }

    // The solver weighs a wall's push against a crowd's, and does not look between two steps of a fast body.
    bool WentThroughWall()
    {
        // The path of the twin's centre since the two sides last agreed.
        var move = new Segment(position, Twin.Position.FromSolver());
        for (var edge = Twin.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Other.BodyType != BodyType.Static)
                continue;

            // Either fixture of a contact may be the twin's own, so the wall is the other one.
            var wall = edge.Contact.FixtureA.Body == Twin ? edge.Contact.FixtureB : edge.Contact.FixtureA;
            // A miss gives null, which is not greater than 0. A start inside the wall gives 0 and
            // does not count, so the twin can still get out. Moving from x 0 to 2 across an edge
            // at 0.5 gives 0.25 and counts.
            if (((Collider)wall.Tag).WorldShape.Cast(move) > 0)
                return true;
        }
        return false;
    }
}

static class SolverVectors
{
    /// <summary>
    /// Only the type changes: one world unit is one unit in the solver.
    /// </summary>
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
