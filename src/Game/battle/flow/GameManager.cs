/// <summary>The coordinator of a battle scene: it starts the battle, keeps its clock and changes its state.</summary>
public sealed partial class GameManager : Component
{
    public const string PlayerTemplate = "Prefabs/role/role";

    /// <summary>How far beyond each edge of the view a point still counts as seen, as a share of the view's size.</summary>
    const float ViewMargin = 0.3f;

    Camera mCamera = null!;
    MainCamera? mainCamera;
    MapScript? m_Map;
    NavMap? m_NavMap;

    /// <summary>Outside a battle scene it does not <see cref="Mortals.Exists"/>.</summary>
    public static GameManager Instance { get; private set; } = null!;

    public Camera Camera => mCamera;

    public MainCamera MainCamera => mainCamera ??= mCamera.Node.Get<MainCamera>();

    public BattleUI BattleUI { get; set; } = null!;

    public PlayerControl CurPlayer { get; set; } = null!;

    public MapScript Map => m_Map ??= Require<MapScript>();

    public NavMap NavMap => m_NavMap ??= Require<NavMap>();

    /// <summary>The boxes picked up on this map, which the result screen opens.</summary>
    public List<int> RewardBox { get; } = [];

    /// <summary>Starts a battle on the map that is in the scene.</summary>
    public void Init()
    {
        Global.completeLevelData ??= new CompleteLevelData();
        Global.mBufferBulletTime = 0;
        mCamera = Camera.Main ?? throw new InvalidOperationException("The battle scene has no camera");
        SetCullingMask(true);
        Camera.Mask = Camera.Mask.Without(LayerMask.Of("miniMap"));
        Global.mGameState = Game_State.Game_State_Runing;
        Global.mCameraState = Camera_state.Camera_state_normal;

        CurPlayer = Scene.Current.Find<PlayerControl>() ?? Template.Create(PlayerTemplate).Get<PlayerControl>();
        CurPlayer.Node.Name = Global.mcurBattleRoleObjectName;
        Physics.SetLayersMeet(Layer.Parse("player"), Layer.Parse("monster"), true);

        BattleUI = Require<BattleUI>();
        m_Map = Require<MapScript>();
        Map.Init();
        foreach (var monster in Map.Node.AllBelow<MonsterAi>().Where(monster => monster.Node.IsActiveInScene))
            AddActiveMonster(monster);
        PrepareSounds();
        PrepareTemplates();
        PreparePages();

        Global.mInitGame = true;
        Global.OnLevelEvent("level_start");
        Global.mEnterLevelTime = Clock.Now;
    }

    /// <summary>Shows or hides the layers of the battle world.</summary>
    public void SetCullingMask(bool isAdd)
    {
        var world = LayerMask.Of(Global.GameLayerName);
        Camera.Mask = isAdd ? Camera.Mask.With(world) : Camera.Mask.Without(world);
    }

    public void ClearMap()
    {
        ObjectPool.getInstance().ClearCachePool();
        m_Map?.Node.Destroy();
        CurPlayer?.Node.Destroy();
    }

    public void ClearData()
    {
        ForgetMission();
        RewardBox.Clear();
    }

    public bool IsInCameraView(Vector2 worldPos) =>
        Rect.Around(Camera.View.Center, Camera.View.Size * (1 + 2 * ViewMargin)).Contains(worldPos);

    /// <summary>Switches on the obstacles that are in view, and the others off.</summary>
    public void UpdatePovObstacle()
    {
        foreach (var obstacle in Global.navObstacles)
            obstacle.Active = IsInCameraView(obstacle.WorldPosition);
    }

    /// <summary>Drops what a mission carries from its first map into the boss room.</summary>
    internal static void ForgetMission()
    {
        (Global.teachWeaponConfigId, Global.completeLevelData, Global.GameTime) = (-1, null, 0);

        // A grenade may kill after the result has been counted, and that kill must not go into the next mission.
        TaskManager.EndMission();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Remove();
        else
            Instance = this;
    }

    protected override void OnFrame()
    {
        if (Global.IsBattleRunning)
            Global.GameTime += Clock.Delta;
    }

    static T Require<T>()
        where T : class =>
        Scene.Current.Find<T>() ?? throw new InvalidOperationException($"The battle scene has no {typeof(T).Name}");
}
