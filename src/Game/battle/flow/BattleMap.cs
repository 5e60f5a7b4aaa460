/// <summary>The way of a map from its template into a battle.</summary>
static class BattleMap
{
    const string FailureTemplate = "Prefabs/battle/MapFailure";

    /// <summary>Builds a map that is switched off and outlives the scene, or says why it cannot.</summary>
    public static Node? TryBuild(string path, out string problem)
    {
        try
        {
            var map = Assets.Load<Template>(path).CreateSwitchedOff();
            if (map.TryGet<MapScript>() is null)
            {
                map.Destroy();
                throw new SourceLine(path).Fault("a map's root needs a MapScript");
            }

            map.KeepAcrossScenes = true;
            if (Global.mCurFightLevelId == LevelManager.FirstLevel)
                map.Find("Event_teach")?.Active = Global.nextStep == TeachStep.step_enterHome;
            problem = "";
            return map;
        }
        catch (Exception failure) when (failure is ContentException or IOException)
        {
            Log.Warning(problem = failure.Message);
            return null;
        }
    }

    /// <summary>Starts the battle, in a battle scene that has just loaded.</summary>
    public static void Enter(Node map)
    {
        map.Active = true;
        GameManager.Instance.Init();
        TaskManager.Instance.Init(map.Name);
        SettleHeap();
    }

    /// <summary>
    /// Moves all that the battle keeps, which was made just now, into the oldest generation of the heap, while the player
    /// still waits for the battle. A collection leaves what was made since the previous one a generation short of the oldest,
    /// hence the second. Left younger, the map, its pools and its sounds would be promoted in the middle of the first fight,
    /// into an oldest generation that the loading screen's collection left nearly empty, and set off a full collection there.
    /// </summary>
    static void SettleHeap()
    {
        GC.Collect();
        GC.Collect();
    }

    /// <summary>Gives the mission up and tells the player why, with a button that leads home.</summary>
    public static void ShowFailure(string problem)
    {
        Global.mIsBossRoom = false;
        GameManager.ForgetMission();

        var dialog = Template.Create(FailureTemplate)["Panel/bg"];
        dialog.SetText("Tex_reason", problem);
        dialog.OnClick("Btn_home", GoHome);
    }

    public static void GoHome()
    {
        UIManager.next_PrefabView = (int)View_Id.UI_homePanel;
        Scene.Current.Load("UIScene");
    }
}
