namespace orvelCommon;

public sealed class ItemData
{
    public int id, type;
    public string name = "", des = "";

    /// <summary>The template of the item lying on a map.</summary>
    public string? mapPrefab;

    public string? icon;
}

/// <summary>A drop table: the four lists run in parallel, group by group, and a roll picks one candidate of each group.</summary>
public sealed class DropPropData
{
    public int id, times;
    public List<List<GamePropType>> types = [];
    public List<List<ItemId>> itemIds = [];
    public List<List<int>> itemNums = [];
    public List<List<float>> itemWeights = [];
}

/// <summary>An equipment box: the four lists run in parallel, and a roll picks one candidate.</summary>
public sealed class OpenBoxRandomData
{
    public int id;
    public List<GamePropType> types = [];
    public List<int> equipIds = [], nums = [], weights = [];
}

/// <summary>One day of a sign-in week; the lists run in parallel.</summary>
public sealed class DailyRewardData
{
    public int ID;
    public string name = "", icon = "";
    public List<GamePropType> rewardTypes = [];
    public List<int> rewardIds = [], rewardNums = [], quality = [];
}

/// <summary>What the safe box gains once a mission has been played.</summary>
public sealed class SafeBoxData
{
    public int id, levelId, count;
    public GamePropType type;
    public ItemId itemId;
}

/// <summary>One tuning entry. Its id decides which one of the four value members is filled.</summary>
public sealed class ScatterParam
{
    public int id;
    public string key = "";
    public float val;
    public Dictionary<int, LuckyBoxData> boxData = [];

    /// <summary>A rewarded video's allowance, the wait between two views and, where it has one, its reward.</summary>
    public List<int> scatterParam = [];

    public List<Reward> boxReward = [];
}
