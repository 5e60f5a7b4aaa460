/// <summary>The targets of the mission in play: one current target at a time, and the star targets beside it.</summary>
public sealed partial class TaskManager : Component
{
    static readonly int[] TutorialOnlyTargets = [4, 5];

    // These two carry the mission from its first map into the boss room.
    static readonly List<Task> m_GameTask = [];
    static readonly Dictionary<int, int> m_TotalKillCount = [];

    readonly Dictionary<int, int> m_CurTaskKillCount = [];
    List<Task> m_MapTask = [];

    public static TaskManager Instance { get; private set; } = null!;

    public Task? m_CurTask { get; private set; }

    /// <summary>The targets in a map's mission file; none if that is missing or damaged.</summary>
    public static List<Task> LoadByName(string path) => LevelFile.LoadCounted($"TaskData/{path}.assets", reader =>
    {
        var task = new Task();
        task.loadData(reader);
        SaveFormat.Require(task is { Type: < TaskType.Max, Trigger: < TriggerType.Max }, $"target {task.Id} is of no known kind");

        // Its text names rows of the tables, which must be there.
        Global.GetTaskName(task);
        return task;
    });

    /// <summary>The star targets of a map, read anew, by the path of its template.</summary>
    public static IEnumerable<Task> StarTasksOf(string map) => LoadByName(map.Split('/')[^1]).Where(task => task.IsStarTask);

    /// <summary>Forgets the targets and kills of the mission.</summary>
    public static void EndMission()
    {
        m_TotalKillCount.Clear();
        m_GameTask.Clear();
    }

    public void Init(string levelName)
    {
        m_MapTask = LoadByName(levelName);
        m_GameTask.AddRange(m_MapTask);
        SetCurTask();
    }

    public string GetMapTaskName() => Global.GetTaskName(m_CurTask);

    public int GetKillCount() => Total(m_TotalKillCount);

    public List<Task> GetStarTask() => [.. m_GameTask.Where(task => task.IsStarTask).Take(Level.StarsPerLevel)];

    /// <summary>On a win the completed star targets become the mission's stars. Either way the mission is then over.</summary>
    public void SettleGameTask()
    {
        if (Global.mGameState == Game_State.Game_State_success)
        {
            var stars = m_GameTask.Where(task => task.IsStarTask).OrderBy(task => task.Id).Take(Level.StarsPerLevel);
            foreach (var (star, _) in stars.Index().Where(entry => entry.Item.IsCmpt))
                LevelManager.Instance.setStar(Global.mCurFightLevelId, star, true);
        }
        EndMission();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Remove();
        else
            Instance = this;
    }

    void SetCurTask()
    {
        m_CurTaskKillCount.Clear();
        var isPastTutorial = Global.mCurFightLevelId == LevelManager.FirstLevel
            && PlayerData.CurTeachPhase != TeachPhase.phase_one;
        m_CurTask = m_MapTask.Find(task =>
            !task.IsCmpt && !task.IsStarTask && !(isPastTutorial && TutorialOnlyTargets.Contains(task.Id)));
    }
}
