namespace Cinderwake.Engine;

/// <summary>A component that shows a rig, in the world or in the UI.</summary>
public interface IRigged : ITinted, ISelfChecking
{
    Node Node { get; }

    RigPlayer Player { get; }

    /// <summary>What plays from the start; empty for the rest pose.</summary>
    string Animation { get; set; }

    /// <summary>Whether the start animation loops.</summary>
    bool Loop { get; set; }

    /// <summary>From the rig's drawing units to the world.</summary>
    Matrix3x2 RigToWorld { get; }

    void ISelfChecking.Check()
    {
        Player.Rig?.SkinIndex(Player.Skin);
        if (Animation != "")
            Player.Play(Animation);
    }
}

/// <summary>The everyday calls on a rig; the rest is on its <see cref="IRigged.Player"/>.</summary>
public static class Rigged
{
    extension(IRigged rigged)
    {
        /// <inheritdoc cref="RigPlayer.Completed"/>
        public Signal<string> Completed => rigged.Player.Completed;

        /// <inheritdoc cref="RigPlayer.Event"/>
        public Signal<string> Event => rigged.Player.Event;

        /// <inheritdoc cref="RigPlayer.Play"/>
        public void Play(string animation, bool loop = false, float startAt = 0) => rigged.Player.Play(animation, loop, startAt);

        /// <inheritdoc cref="RigPlayer.Queue"/>
        public void Queue(string animation, bool loop = false) => rigged.Player.Queue(animation, loop);

        /// <summary>Where a bone is in the world.</summary>
        public Vector2 BonePosition(string bone) => rigged.BoneToWorld(bone).Translation;

        internal Matrix3x2 BoneToWorld(string bone) => rigged.Player.BoneToRig(bone) * rigged.RigToWorld;

        internal void StartIfIdle()
        {
            if (rigged.Player.Current is null && rigged.Animation != "")
                rigged.Play(rigged.Animation, rigged.Loop);
        }
    }
}
