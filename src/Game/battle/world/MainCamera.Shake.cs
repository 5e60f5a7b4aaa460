public sealed partial class MainCamera
{
    /// <summary>The level at which a shake lasts exactly its given time.</summary>
    const float defaultLevel = 3;
    const float shakeFps = 45;

    /// <summary>The unit of a jolt, as a fraction of the screen.</summary>
    const float shakeDelta = 0.005f;

    /// <summary>Longer than the time between two jolts, so that a shake shows in its first frame.</summary>
    const float RestingFrameTime = 0.03f;

    float shakeLevel = defaultLevel;
    float shakeTime;
    float frameTime = RestingFrameTime;

    public bool isshakeCamera { get; private set; }

    /// <summary>Shakes the picture, in place of any running shake. A higher level shakes harder and longer.</summary>
    public void shake(float shakelevel, float defaulShakeTime)
    {
        shakeLevel = shakelevel;
        shakeTime = shakelevel / defaultLevel * defaulShakeTime;
        isshakeCamera = true;
    }

    void AdvanceShake()
    {
        if (!isshakeCamera)
            return;

        shakeTime -= Clock.Delta;
        frameTime += Clock.Delta;
        if (shakeTime <= 0)
        {
            isshakeCamera = false;
            frameTime = RestingFrameTime;
            ShiftPicture(Vector2.Zero);
        }
        else if (frameTime > 1 / shakeFps)
        {
            frameTime = 0;
            ShiftPicture(shakeDelta * (shakeLevel * new Vector2(Rng.Value, Rng.Value) - Vector2.One));
        }
    }

    void ShiftPicture(Vector2 offset) => selfCamera.Viewport = new Rect(offset, offset + Vector2.One);
}
