/// <summary>The table row of a daily task or an achievement.</summary>
public sealed partial class DailyTaskData
{
    public int id;
    public bool isDailyTask;
    public DailyTaskType type;

    /// <summary>The target count, then what the kind needs; -1 in place of a mission means any mission.</summary>
    public List<int> paramList = [];

    /// <summary>The id of the task's text.</summary>
    public int key;

    public bool isFirstAchieve;
    public int nextAchieveId;

    /// <summary>One task of each group is drawn every day.</summary>
    public int dailyTaskGroupId;

    public List<Reward> rewards = [];
    public string icon = "";
}
