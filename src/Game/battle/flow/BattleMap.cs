/// <summary>The way of a map from its template into a battle.</summary>
static class BattleMap
{
    public const string MapTestScene = "CreateMap";

    const string FailureTemplate = "Prefabs/battle/MapFailure";
    const string FailureName = "MapFailure";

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
            // A damaged file has been logged by the store that found it.
            problem = failure.Message;
            if (failure is not DamagedFileException)
                Log.Warning(problem);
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

    /// <summary>
    /// Leaves the battle that is loading or under way, for a file that it cannot do without: all of it stops, the energy that was
    /// paid for it comes back unless it has ended already, and the player is told why and led home. It happens once a scene.
    /// </summary>
    public static void GiveUp(string problem)
    {
        if (Scene.Current.Find(FailureName) is not null || Scene.Current.Find(nameof(StartUpFailure)) is not null)
            return;

        if (Scene.Current.Name != MapTestScene && !(GameManager.Instance.Exists() && GameManager.Instance.HasOutcome))
            PlayerData.AddPower(UI_readyBattlePanel.EnergyCharged);
        foreach (var top in Scene.Current.Nodes.Where(node => node.Parent is null).ToList())
        {
            // The map and the loading screen outlive the scene, and would come home too.
            if (top.TryGet<MapScript>() is not null || top.TryGet<UI_loadingPanel>() is not null)
                top.Destroy();
            else if (!top.KeepAcrossScenes)
                top.Active = false;
        }

        try
        {
            ShowFailure(problem);
        }
        catch (ContentException)
        {
            // The dialog needs files of its own; without them the plainest screen says it.
            StartUpFailure.Refuse(problem, reinstall: true);
        }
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
