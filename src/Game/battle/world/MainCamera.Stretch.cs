public sealed partial class MainCamera
{
    // Fields of view, in degrees.
    const float defaultSize = 50;
    const float minSize = 50;
    const float UsualStretch = 5;

    float maxSize = defaultSize + UsualStretch;
    float mDynamicSize = defaultSize;
    float mSizeSpd;
    float mSizeSpdA;

    /// <summary>Widens the view to <paramref name="size"/> degrees beyond its resting size, ever more slowly.</summary>
    /// <param name="vatio">The speed at the start, in degrees a second.</param>
    public void strechFar(float size, float vatio)
    {
        if (size > UsualStretch)
            maxSize += size;
        Stretch(size, vatio);
    }

    /// <summary>Narrows the view, as <see cref="strechFar"/> widens it.</summary>
    public void strechNear(float size, float vatio) => Stretch(size, -vatio);

    void Stretch(float size, float speed)
    {
        mSizeSpd = speed;
        var distance = Math.Abs(defaultSize + size - mDynamicSize);
        if (distance != 0)
            mSizeSpdA = speed * speed / (2 * distance);
    }

    void AdvanceStretch()
    {
        if (mSizeSpd == 0)
            return;

        mSizeSpd -= Math.Sign(mSizeSpd) * mSizeSpdA * Clock.Delta;
        mDynamicSize += mSizeSpd * Clock.Delta;
        if (mDynamicSize >= maxSize || mDynamicSize <= minSize)
        {
            mDynamicSize = Math.Clamp(mDynamicSize, minSize, maxSize);
            mSizeSpd = mSizeSpdA = 0;
            maxSize = defaultSize + UsualStretch;
        }
        selfCamera.FieldOfView = mDynamicSize;
    }
}
