namespace Cinderwake.Engine;

/// <summary>What one listening collider overlaps, kept from step to step so that changes become notices.</summary>
sealed class Overlaps(Collider own)
{
    /// <summary>Each partner, with the activation in which it entered.</summary>
    readonly List<(Collider Other, int Activation)> inside = new(capacity: 4);
    int activation;

    public bool IsEmpty => inside.Count == 0;

    /// <summary>Tells of exits and lasting overlaps, oldest first, and then of entries.</summary>
    /// <param name="found">What it overlaps now.</param>
    /// <param name="unknown">The same colliders; used up by the call.</param>
    public void Report(List<Collider> found, HashSet<Collider> unknown)
    {
        var wasOff = activation != own.Activation;
        activation = own.Activation;

        var kept = 0;
        for (var i = 0; i < inside.Count; i++)
        {
            var (other, since) = inside[i];
            if (!wasOff && own.IsLive && other.IsLive && other.Activation == since && unknown.Remove(other))
            {
                inside[kept++] = inside[i];
                Contacts.Stay(own, other);
            }
            else
            {
                Contacts.Exit(own, other);
            }
        }
        inside.RemoveRange(kept, inside.Count - kept);

        foreach (var other in found)
        {
            if (unknown.Remove(other) && own.CanTouch && other.CanTouch && own.Activation == activation)
            {
                inside.Add((other, other.Activation));
                Contacts.Enter(own, other);
            }
        }
    }
}
