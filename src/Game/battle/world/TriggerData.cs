namespace orvelCommon;

public enum MonsterBuffer { MONSTER_BUFFER_NONE = -1, MONSTER_BUFFER_0 }

/// <summary>A rectangle of a map that brings monsters when the player enters it.</summary>
public sealed class TriggerData
{
    public int mIdx;

    /// <summary>Its middle, from the map's root.</summary>
    public float mPosX, mPosY;

    /// <summary>Half its width and half its height.</summary>
    public float mRangeX, mRangeY;

    /// <summary>The firings that are left.</summary>
    public int mTriggerCount;

    /// <summary>The seconds between two firings, and those until the next.</summary>
    public float mDelta, mTime;
    public List<MonseterDataForTrigger> mMonsters = [];

    public bool Contains(Vector2 point) => MathF.Abs(point.X - mPosX) <= mRangeX && MathF.Abs(point.Y - mPosY) <= mRangeY;
}

/// <summary>One monster that a zone brings each time it fires.</summary>
public sealed class MonseterDataForTrigger
{
    public float mPosX, mPosY;
    public int mLevel, mAtkLevel, hpLevel;
    public int dropGroupId;
    public string mPrefabName = "";
    public string mName = "";

    /// <summary>The seconds from the firing until it appears, and those that are left of them.</summary>
    public float mShowTime, mTiming;

    /// <summary>It appears awake.</summary>
    public bool active;
    public MonsterBuffer monsterBuff = MonsterBuffer.MONSTER_BUFFER_NONE;

    public MonseterDataForTrigger Clone() => (MonseterDataForTrigger)MemberwiseClone();
}
