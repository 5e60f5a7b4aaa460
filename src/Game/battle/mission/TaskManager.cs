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

    /// <summary>The targets in a map's mission file; none if it has no such file.</summary>
    public static List<Task> LoadByName(string path)
    {
        if (FileUtils.getFileBinaryData($"{Assets.Folder}/TaskData/{path}.assets") is not { } bytes)
            return [];

        using var reader = new BinaryReader(new MemoryStream(bytes));
        List<Task> tasks = [];
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            tasks.Add(new Task());
            tasks[^1].loadData(reader);
        }
        return tasks;
    }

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
