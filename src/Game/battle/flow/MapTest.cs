/// <summary>Comes first in the map-test scene, and starts a battle on the map that the host names.</summary>
public sealed class MapTest : Component
{
    const string MapFolder = "Prefabs/map/";

    protected override void OnCreate()
    {
        if (!Global.m_initRes)
            GameLoder.StartUp();
        Scene.Current.Loaded.Add(Begin);
    }

    /// <summary>A map that no mission names is fought as the first mission.</summary>
    static void ChooseMission(string map)
    {
        var mission = GameConfigData.levelData.Values.FirstOrDefault(row => row.mPrefab.Contains(map));
        Global.mCurFightLevelId = mission?.mId ?? LevelManager.FirstLevel;
        Global.mIsBossRoom = mission?.mPrefab.IndexOf(map) > 0;
        PlayerData.RefillReviveVideos();
        if (mission is not null && LevelManager.Instance.IsOpenLevel(mission.mId))
            return;

        // The profile has not come this far. It is made to fit for this run, and so must not be saved.
        Global.m_ForbiddenSave = true;
        LevelManager.Instance.AddLevel(Global.mCurFightLevelId);
        PlayerData.CurTeachPhase = TeachPhase.phase_end;
        PlayerData.checkTeachPhase();
    }

    void Begin(string scene)
    {
        var map = MapFolder + Stage.Current.Host.MapToTest;
        ChooseMission(map);
        if (BattleMap.TryBuild(map, out var problem) is { } built)
        {
            BattleMap.Enter(built);
            return;
        }

        Scene.Current.Find<BattleUI>()?.Node.Active = false;
        BattleMap.ShowFailure(problem);
    }
}
