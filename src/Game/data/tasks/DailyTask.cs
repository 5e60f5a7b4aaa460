/// <summary>A daily task or an achievement that the player has.</summary>
public sealed class DailyTask(int id, int completeCount)
{
    /// <summary>The id of its row in the task table.</summary>
    public readonly int Id = id;

    /// <summary>The progress, which may pass the target.</summary>
    public int CompleteCount = completeCount;

    public bool received;

    public DailyTaskData Row => GameConfigData.dailyTaskData[Id];

    public bool CanBeClaimed => IsCompleted() && !received;

    public int GetConditionVal() => Row.paramList[0];

    public bool IsCompleted() => CompleteCount >= GetConditionVal();

    public DailyTaskType GetTaskType() => Row.type;

    public bool IsDailyTask() => Row.isDailyTask;

    public List<int> GetParamList() => Row.paramList;
}
