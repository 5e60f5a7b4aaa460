namespace orvelCommon;

/// <summary>One mission.</summary>
public sealed class levelData
{
    public int mId;
    public string mName = "", mDes = "";

    /// <summary>The mission before it, or -1.</summary>
    public int mPreLevel;

    /// <summary>The template of the map, then that of the boss room if there is one.</summary>
    public List<string> mPrefab = [];

    public string mBgm = "", mlevelPic = "", mBgPic = "", mNameIcon = "";

    /// <summary>Whether the home screen lists it.</summary>
    public bool isOpen;

    /// <summary>The defence, attack and health levels of monsters that were placed without their own.</summary>
    public int monsterLevel, monsterAtkLevel, monsterHpLevel;

    public List<Reward> reward = [];
}

/// <summary>One line of a dialogue.</summary>
public sealed class dialogData
{
    public string name = "", icon = "", dialog = "";
    public bool isLeft;
}

/// <summary>The text of a mission target; "{0}" stands for a monster's name or a number.</summary>
public sealed class targetData
{
    public int id;
    public string des = "";
}

public sealed class TipData
{
    public int id;
    public string des = "";
}

/// <summary>The text of a task; "{0}", "{1}" and so on stand for its parameters.</summary>
public sealed class DailyTaskDesData
{
    public int id;
    public string des = "";
}

public sealed class ClueData
{
    public int Id;
    public string Name = "", Des = "", IconPath = "";

    /// <summary>The hint shown while the clue has not been found.</summary>
    public string ToastDes = "";
}
