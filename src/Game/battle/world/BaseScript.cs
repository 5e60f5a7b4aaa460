/// <summary>The base of bullets and bombs: a speed, straight moves, and delays that stop with the object.</summary>
public abstract class BaseScript : Component
{
    static readonly Vector2 cameraRectangle = new(11.6f, 7.4f);

    public float mSpeed = 1;
    public float mSpeedMole = 1;

    readonly TimeCounterList mTimeCounter = new();

    /// <summary>Counts this component's own frames; a subclass with a frame step of its own has to call the base's.</summary>
    public TimeCounter CallBackDelay(float dt, TimeCounter.OnCounterFinish callback) => mTimeCounter.CallBackDelay(dt, callback);

    public void DeltaTimeCounter(TimeCounter counter) => mTimeCounter.Remove(counter);

    public void clearTimeCounter() => mTimeCounter.Clear();

    /// <summary>The call is dropped if the object is switched off, now or before it is due.</summary>
    public void excuteDelay(float delay, Action? ua) => After(delay, ua);

    public void LookAt(Vector2 posTarget) => Node.WorldRotation = Angle.Facing(posTarget - Node.WorldPosition);

    /// <summary>Turns to a rotation and sets off forward.</summary>
    public void MoveTo(float angle)
    {
        Node.WorldRotation = angle;
        Node.Get<Body>().Velocity = Node.Forward * mSpeed * mSpeedMole;
    }

    public void MoveTo(Vector2 pos) => MoveTo(Angle.Facing(pos - Node.WorldPosition));

    /// <summary>Whether it is inside a fixed rectangle around the camera, whatever the camera really shows.</summary>
    public bool isInCamera() =>
        Camera.Main is { } camera && Rect.Around(camera.Node.WorldPosition, cameraRectangle).Contains(Node.WorldPosition);

    protected override void OnFrame() => mTimeCounter.Advance(Clock.Delta);
}
