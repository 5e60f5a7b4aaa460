using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>A real battle on an empty map. The player stands at the origin, facing up, and rolls no critical hits.</summary>
sealed class ShootingRange
{
    public const int Handgun = 0, Shotgun = 4, Sniper = 7, Rifle = 19, Launcher = 22;
    const float DummyHp = 50_000;

    readonly GameDriver game;

    public ShootingRange(GameDriver game, int weaponRow = Rifle, bool autoAim = true, Action<PreparedSave>? prepare = null)
    {
        this.game = game;
        var slot = weaponRow == Handgun ? 0 : 2;
        game.Prepare(save =>
        {
            save.NoTutorial().Won(4).Weapon(weaponRow, slot: slot);
            prepare?.Invoke(save);
        });
        GameLoder.StartUp();
        Weapon = WeaponManager.Instance.GetWeaponBySlotIdx(slot)!;
        WeaponManager.Instance.SetCurWeapon(Weapon.mId);
        Weapon.BulletNumInMagazine = Weapon.getMaxMagezine();
        GameConfigData.weaponData[weaponRow] = Weapon.getWpData() with { mCrit = -1 };
        (Global.mAutoContral, Global.mCurFightLevelId) = (autoAim, 3);
        GameConfigData.monsterConfigDic[0].mDefense = GameConfigData.monsterConfigDic[0].mDefenseCoe = 0;

        Template.Create("Prefabs/battle/Scene");
        Map = new Node("map");
        Map.Add(new NavMap { Outline = [new(-30, -30), new(30, -30), new(30, 30), new(-30, 30)] });
        Map.Add<MapScript>();
        GameManager.Instance.Init();
        game.Wait(2);
    }

    public Node Map { get; }

    public PlayerWeapon Weapon { get; }

    public PlayerControl Player => GameManager.Instance.CurPlayer;

    public Vector2 Position => Player.Node.WorldPosition;

    public string? Animation => Player.Node.Get<RigRenderer>().Player.Current;

    public float Speed => Player.Node.Get<Body>().Velocity.Length();

    public IEnumerable<BulletLogic> Bullets => Live<BulletLogic>();

    /// <summary>The sparks of struck walls that are flying.</summary>
    public IEnumerable<Particles> Sparks => Live<Particles>().Where(found => found is { Node.Name: "sparks", Count: > 0 });

    public IEnumerable<T> Live<T>()
        where T : Component => Scene.Current.Nodes.Select(node => node.TryGet<T>()).OfType<T>().Where(found => found.IsLive);

    public static float DamageTo(MonsterAi dummy) => MathF.Round(DummyHp - dummy.monsterDataLogic.GetCurHp(), 1);

    /// <summary>A monster that neither moves nor dies.</summary>
    public MonsterAi Dummy(float x, float y)
    {
        var marker = new Node("marker") { Position = new(x, y) };
        GameManager.Instance.CallMonster(marker, 0, 1, true);
        game.Step();
        var dummy = GameManager.Instance.GetActiveMonsters()[^1];
        dummy.Freeze(true);
        dummy.ResetMoveSpeed();
        dummy.Node.WorldPosition = marker.Position;
        dummy.monsterDataLogic.monsterData.curHp = DummyHp;
        game.Step();
        return dummy;
    }

    public Node Wall(Vector2 centre, Vector2 size)
    {
        var wall = new Node("wall", Map) { Position = centre, Tag = "map", Layer = Layer.Parse("map") };
        wall.Add(new BoxCollider { Size = size });
        return wall;
    }

    /// <summary>The way the soldier faces, in degrees from +x.</summary>
    public float Facing => Angle.Of(Player.Node.Forward);

    /// <summary>Puts a finger on a stick, pushed toward an angle; 50 is past the rim of either stick.</summary>
    public HeldFinger Push(string stick, float angle, float distance = 50) => game.HoldAt(OnStick(stick, angle, distance));

    public Vector2 OnStick(string stick, float angle, float distance = 50) =>
        game.Find(stick).WorldRect.Center + Angle.Direction(angle) * distance;

    /// <summary>Holds the shoot stick toward an angle until one shot has been fired.</summary>
    public void FireOnce(float angle = 90)
    {
        var before = Weapon.BulletNumInMagazine;
        using (Push("joystick_shoot", angle))
            game.WaitUntil(() => Weapon.BulletNumInMagazine < before, 5);
        game.Step();
    }

    /// <summary>The number of shots that holding the fire key gives in a time.</summary>
    public int FireFor(float seconds)
    {
        var before = Weapon.BulletNumInMagazine;
        game.Hold(Key.Space, seconds);
        return before - Weapon.BulletNumInMagazine;
    }

    public void AssertFacing(float angle, float tolerance = 1) =>
        Assert.InRange(Angle.Delta(Facing, angle), -tolerance, tolerance);
}
