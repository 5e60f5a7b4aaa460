namespace Cinderwake.Engine;

public static partial class Tweens
{
    /// <summary>Jolts the node to and fro, ever less, and leaves it where it was.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">By how many degrees a jolt may stray from the opposite of the one before.</param>
    public static Tween ShakePosition(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        PositionShake.Start(node, seconds, strength, vibrato, randomness);

    /// <inheritdoc cref="ShakePosition"/>
    public static Tween ShakeScale(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        ScaleShake.Start(node, seconds, strength, vibrato, randomness);

    /// <summary>A job's <c>To</c> holds the settings, and its extra values the offsets between which it is moving.</summary>
    sealed class Shake(Property<Node> property) : TweenKind
    {
        const int FewestJolts = 2;

        public Tween Start(Node node, float seconds, float strength, int vibrato, float randomness)
        {
            // A second shake would take the first one's offset for the place of rest.
            Runner.Visit(node, static job => job.Finish(), this);
            var jolts = Math.Max(FewestJolts, (int)(vibrato * seconds));
            return Tweens.Start(node, this, new Vector4(strength, jolts, randomness, 0), seconds).Eased(Ease.Linear);
        }

        public override void Begin(TweenJob job) => property.Begin(job);

        public override void Apply(TweenJob job, float amount)
        {
            var (strength, jolts, randomness) = (job.To.X, job.To.Y, job.To.Z);
            ref var state = ref job.Extra;
            while (state.Count < amount * jolts)
            {
                var reached = new Vector2(state.Values.Z, state.Values.W);
                var heading = state.Count == 0 ? Rng.Range(0f, 360) : Angle.Of(-reached) + Rng.Range(-randomness, randomness);
                var next = Angle.Direction(heading) * strength * (1 - state.Count++ / (jolts - 1));
                state.Values = new Vector4(reached, next.X, next.Y);
            }

            var (from, to) = (state.Values.AsVector2(), new Vector2(state.Values.Z, state.Values.W));
            property.Set(job, job.From + Pad(Vector2.Lerp(from, to, amount * jolts - (state.Count - 1))));
        }

        public override void Abandon(TweenJob job) => property.Set(job, job.From);
    }
}
