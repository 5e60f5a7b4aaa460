namespace Cinderwake.Engine;

/// <summary>One press, from touching down to lifting: a real finger, the mouse button or a held key.</summary>
public sealed class Finger
{
    /// <summary>Where it is on the screen.</summary>
    public Vector2 Point { get; internal set; }

    /// <summary>Where it touched down.</summary>
    public Vector2 Start { get; internal set; }

    /// <summary>True when it ends without having been lifted on purpose, so that it must not click.</summary>
    public bool IsCancelled { get; internal set; }

    internal int Id { get; set; }

    internal int Frame { get; set; }

    internal Touchable Target { get; set; } = null!;

    internal int Activation { get; set; }

    /// <summary>What places a finger that is not really there.</summary>
    internal StandIn? StandIn { get; set; }

    internal bool HasLostTarget => !Target.IsLive || Target.Node.Activation != Activation;
}
