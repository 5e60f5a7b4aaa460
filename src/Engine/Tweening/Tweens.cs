/*
 * Turns each call into a job on the current stage's runner and returns a handle on it. A shared
 * TweenKind decides what changes: Property reads its start through a getter when the job begins,
 * then writes the value between From and To through a setter on each advance. Values travel as
 * Vector4 whatever their shape, so one job type serves them all. The kinds hold no state of a
 * running tween; that lives in the job, which lets one instance serve many targets at once.
 */
namespace Cinderwake.Engine;

/// <summary>
/// Starts tweens: <c>node.MoveTo(home, 0.3f).Eased(Ease.OutBack).Delayed(1).Then(Close)</c>. A tween goes on while its target
/// is switched off, and ends when it is destroyed. A node and each of its components are separate targets.
/// </summary>
public static partial class Tweens
{
    static readonly Property<Node> Position = new(node => Pad(node.Position), (node, to) => node.Position = to.AsVector2());
    /// <summary>
    /// Takes y from the node at the moment of writing, so an X and a Y tween can run on one node
    /// together.
    /// </summary>
    static readonly Property<Node> X =
        new(node => new(node.Position.X), (node, to) => node.Position = new(to.X, node.Position.Y));
    static readonly Property<Node> Y =
        new(node => new(node.Position.Y), (node, to) => node.Position = new(node.Position.X, to.X));
    static readonly Property<Node> World =
        new(node => Pad(node.WorldPosition), (node, to) => node.WorldPosition = to.AsVector2());
    static readonly Property<Node> Scale = new(node => Pad(node.Scale), (node, to) => node.Scale = to.AsVector2());
    static readonly Property<Node> Size = new(node => Pad(node.Size), (node, to) => node.Size = to.AsVector2());
    static readonly Property<IFadeable> Alpha = new(target => new(target.Alpha), (target, to) => target.Alpha = to.X);
    static readonly Turn Rotation = new();
    /// <summary>
    /// Static fields initialise in textual order, so the shakes must stay below the properties
    /// passed to them, or they would capture null.
    /// </summary>
    static readonly Shake PositionShake = new(Position);
    static readonly Shake ScaleShake = new(Scale);

    /// <summary>
    /// Looked up on every call, because Stage.Current changes when a guest stage arrives or leaves.
    /// </summary>
    static TweenRunner Runner => Stage.Current.Tweens;

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) => Start(node, Position, Pad(position), seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) => Start(node, X, new(x), seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) => Start(node, Y, new(y), seconds);

    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds) =>
        Start(node, World, Pad(position), seconds);

    /// <summary>Turns the shortest way to a rotation in the world.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) => Start(node, Rotation, new(degrees), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) => Start(node, Scale, Pad(scale), seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ResizeTo(this Node node, Vector2 size, float seconds) => Start(node, Size, Pad(size), seconds);

    public static Tween FadeTo(this IFadeable target, float alpha, float seconds) => Start(target, Alpha, new(alpha), seconds);

    /// <summary>
    /// Without a visitor, Visit only reports whether a running tween was found. One still waiting
    /// out its delay counts.
    /// </summary>
    public static bool IsTweening(this IMortal target) => Runner.Visit(target, null);

    /// <summary>Ends the target's tweens where they are, without their completion calls.</summary>
    public static void StopTweens(this IMortal target) => Runner.Visit(target, static job => job.Stop());

    /// <summary>Takes the target's tweens to their ends at once, with their completion calls.</summary>
    public static void FinishTweens(this IMortal target) => Runner.Visit(target, static job => job.Finish());

    /// <summary>
    /// Leaves earlier tweens of the same kind running. If two overlap, the one started later writes
    /// last in each frame and wins.
    /// </summary>
    static Tween Start(IMortal target, TweenKind kind, Vector4 to, float seconds) => new(Runner.Start(target, kind, to, seconds));

    static Vector4 Pad(Vector2 vector) => new(vector, 0, 0);

    class Property<T>(Func<T, Vector4> get, Action<T, Vector4> set) : TweenKind
    {
        public override void Begin(TweenJob job) => job.From = get((T)job.Target);

        /// <summary>
        /// Lerp does not clamp, so an amount above 1 from OutBack, or below 0 from InBack, carries
        /// the value beyond its ends.
        /// </summary>
        public override void Apply(TweenJob job, float amount) => Set(job, Vector4.Lerp(job.From, job.To, amount));

        public void Set(TweenJob job, Vector4 value) => set((T)job.Target, value);
    }

    sealed class Turn() : Property<Node>(node => new(node.WorldRotation), (node, to) => node.WorldRotation = to.X)
    {
        public override void Begin(TweenJob job)
        {
            base.Begin(job);
            // Shifts the start instead of the goal, so that the tween ends on the very number
            // asked for. From 350 to 10 the shortest turn is 20, so From becomes -10 and the value
            // climbs to 10 rather than falling through 340 degrees. The base call must come first,
            // as it reads the present rotation into From.
            job.From = new(job.To.X - Angle.Delta(job.From.X, job.To.X));
        }
    }
}
