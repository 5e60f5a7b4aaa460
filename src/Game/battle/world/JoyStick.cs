/// <summary>An on-screen stick: it turns a finger into a direction and three events.</summary>
public sealed class JoyStick : Touchable
{
    /// <summary>The knob. It rests at its parent's centre, which is the stick's.</summary>
    public Node? mStick;

    public bool IsShootJoy;

    /// <summary>The unit direction of the finger from the centre; zero when released.</summary>
    public Vector2 m_dir;

    bool mIsActive;
    float mLen;
    float mRadius;

    public event stickOnActive? onActive;

    public event stickMove? onMove;

    /// <summary>The stick was released, or switched off while it was held.</summary>
    public event stickOnDisActive? onDisActive;

    public bool isActive { get => mIsActive; set => mIsActive = value; }

    /// <summary>Measures the stick with its present knob, and counts it as released.</summary>
    public void init()
    {
        mRadius = Node.Rect.Width / 2 - getPointRadius();
        PutKnob(Vector2.Zero);
        mIsActive = false;
    }

    public void DisActive()
    {
        PutKnob(Vector2.Zero);
        if (mIsActive)
            onDisActive?.Invoke();
        mIsActive = false;
    }

    public float getLength() => mLen;

    public float getPointRadius() => mStick?.Rect.Width / 2 ?? 0;

    /// <summary>The farthest that the knob can be dragged from the centre.</summary>
    public float Radius() => mRadius;

    public bool hasDelegate() => onActive is not null;

    protected override void OnStart()
    {
        if (!IsShootJoy)
            init();
    }

    protected override void OnPress(Finger finger)
    {
        PutKnob(Node.PointToLocal(finger.Point));
        mIsActive = true;
        onActive?.Invoke();
    }

    protected override void OnDrag(Finger finger)
    {
        var point = Node.PointToLocal(finger.Point);
        PutKnob(point.Length() > mRadius ? point.Normalized() * mRadius : point);
        onMove?.Invoke(m_dir);
    }

    protected override void OnLift(Finger finger)
    {
        PutKnob(Vector2.Zero);
        onDisActive?.Invoke();
        mIsActive = false;
    }

    protected override void OnDisable() => DisActive();

    void PutKnob(Vector2 point)
    {
        (m_dir, mLen) = (point.Normalized(), point.Length());
        mStick?.Position = IsShootJoy && Global.mAutoContral ? Vector2.Zero : point;
    }
}
