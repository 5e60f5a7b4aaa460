/// <summary>Progress through the missions. A mission is open exactly when it has a record.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public const int FirstLevel = 0;

    readonly Dictionary<int, Level> m_LevelData = [];

    public void AddLevel(int levelId) => m_LevelData.TryAdd(levelId, new Level(levelId));

    public Level? GetLevel(int levelId) => m_LevelData.GetValueOrDefault(levelId);

    /// <summary>Counts a win.</summary>
    public void SetPlayedTime(int levelId)
    {
        if (GetLevel(levelId) is { } level)
            Tally.Add(ref level.playCount);
    }

    public int GetPlayedCount(int levelId) => GetLevel(levelId)?.playCount ?? 0;

    // Not Sum, which throws when the counts of a tampered save overflow.
    public int GetAllLevelPlayedCount() => m_LevelData.Values.Aggregate(0, (wins, level) => Tally.Sum(wins, level.playCount));

    public bool IsOpenLevel(int levelId) => m_LevelData.ContainsKey(levelId);

    public bool IsPlayedLevel(int levelId) => GetPlayedCount(levelId) > 0;

    /// <summary>Missions open one after another. In a finished game this is one past the last.</summary>
    public int GetMaxOpenLevel() => m_LevelData.Count - 1;

    public int GetStarCount(int levelId) => GetLevel(levelId)?.stars.Count(isWon => isWon) ?? 0;

    public int GetCurStarTotalCount() => m_LevelData.Keys.Sum(GetStarCount);

    public int GetMaxStarCount() => Level.StarsPerLevel * GameConfigData.levelData.Count;

    public void setStar(int levelId, int index, bool isGet)
    {
        if (GetLevel(levelId) is { } level)
            level.stars[index] = isGet;
    }

    public override void SaveData(BinaryWriter bw) => bw.WriteAll(m_LevelData.Values, level => level.saveData(bw));

    public override void LoadData(BinaryReader br) => br.ReadAll(m_LevelData, () =>
    {
        var level = new Level();
        level.loadData(br);
        return (level.id, level);
    });

    internal void RequirePlayable()
    {
        SaveFormat.Require(IsOpenLevel(FirstLevel), "the first mission is not open");

        // Winning the last mission opens the one after it, which the table does not have.
        var missions = GameConfigData.levelData;
        foreach (var id in m_LevelData.Keys)
            SaveFormat.Require(missions.ContainsKey(id) || missions.ContainsKey(id - 1), $"there is no mission {id}");
    }
}
