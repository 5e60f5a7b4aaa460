public static partial class Global
{
    public const string FRESHRES = "FRESHRES";
    public const string maptexture = "maptexture";
    public const string mcurBattleRoleObjectName = "role";
    public const string mGunPathHead = "wepon";
    public const string mRolePathHead = "role";
    public const string mEquipPathHead = "equip";

    public const string BloodPrefab = "Prefabs/effect/eff_blood";
    public const string GunShootEffect = "Prefabs/item/gunShootEffect";
    public const string ShootFlyEffect = "Prefabs/item/shootFlyEffect";
    public const string mHitEff = "Prefabs/bulet_hiteft2";
    public const string Barrage1 = "Prefabs/item/barrage";
    public const string DropProp = "Prefabs/item/dropProp";
    public const string rocket_Bullet = "Prefabs/rocket_bullet";
    public const string bfBullet = "Prefabs/bf_bullet";
    public const string MonsterBullet8 = "Prefabs/monster/atkItems/monster_atkItem8";
    public const string MonsterBullet28 = "Prefabs/monster/atkItems/monster_atkItem28";
    public const string MonsterBullet103 = "Prefabs/monster/atkItems/monster_atkItem103";
    public const string MonsterBullet110 = "Prefabs/monster/atkItems/monster_atkItem110";
    public const string Grenade = "UITexture/common/pic_prop/Grenade";
    public const string iceGrenade = "UITexture/common/pic_prop/iceGrenade";

    /// <summary>Shots a second while the bullet power-up runs.</summary>
    public const float mBufferBulletFirerate = 6;

    /// <summary>The damage factor of a shot while the bullet power-up runs.</summary>
    public const float mBufferBulletDamage = 0.6f;

    public static readonly bool mEnableMonsterTrigger = true;
    public static readonly bool mBloodEnable = true;
    public static readonly GAME_MODE mGameMode = GAME_MODE.GAME_MODE_NORMAL;

    public static readonly string[] GameLayerName = ["map", "monster", "player", "miniMap", "bullet"];

    /// <summary>The layers that the player's shots hit.</summary>
    public static readonly string[] playerMask = ["map", "monster"];

    /// <summary>The layers that monsters' shots hit.</summary>
    public static readonly string[] monsterMask = ["map", "Player"];

    /// <summary>The monsters from which a summoner picks.</summary>
    public static readonly int[] callArray = [22, 23, 25, 29];

    /// <summary>The muzzle's place on the player, by gun type.</summary>
    public static readonly Vector2[] GunFirePosition =
    [
        new(0.01f, 1.2f), new(0.13f, 1.09f), new(0.15f, 1.05f), new(0.15f, 1.17f),
        new(0.2f, 1.1f), new(0, 0), new(0.15f, 1.47f), new(0.15f, 1.1f),
    ];

    /// <summary>The names of the gun types for task texts, which rely on the blank after each.</summary>
    public static readonly string[] gunType =
        ["HANDGUN ", "SUBMACHINE ", "RIFLE ", "SANDANG ", "BAZOOKA ", "FIREGUN ", "LMG ", "SNIPERRIFLE "];

    public static string m_email => ServiceSettings.Current.SupportEmail;
}
