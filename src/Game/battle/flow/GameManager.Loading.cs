/// <summary>
/// What a battle reads while it loads, so that the fight reads nothing at the first use of a thing: a read then costs that
/// frame its work, and what it keeps is promoted through the heap while the fight goes on, toward a full collection there.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>The atlas's groups of pages that any battle draws from, whatever its map.</summary>
    static readonly string[] BattlePageGroups =
    [
        "sprites", "sprites.fx", "sprites.world", "maptexture.common",
        "uitexture.hud", "uitexture.weapons", "uitexture.portraits", "uitexture.common",
    ];

    /// <summary>Those that any battle may play, whatever its monsters and the player's gear.</summary>
    static readonly string[] CommonSounds =
    [
        "battle_start", "target_achieve", "battle_talk", "battle_getcash", "battle_getitem", "battle_getchest", "reward_goldcoin",
        "battle_heal", "battle_throwitem", "battle_itemblast", "battle_itemshoot", "role_injured", "role_die01",
        ScreenNodes.ClickSound, ScreenNodes.CloseSound,
    ];

    /// <summary>
    /// Has the sound device read the effects that the battle is likely to play: the common ones, those of its monsters, pooled
    /// ones included, of its doors and its other things that sound when used, and of the player's weapons. An effect left out
    /// is read when it is first played.
    /// </summary>
    void PrepareSounds()
    {
        var monsters = Scene.Current.Nodes.Select(node => node.TryGet<MonsterAi>()).OfType<MonsterAi>();
        IEnumerable<string> doors = Map.Node.AllBelow<AutoDoor>().Any() ? [GameConfigData.audioDic[AudioNameId.AutoDoor]] : [];
        var sounds = CommonSounds.Concat(monsters.SelectMany(monster => monster.Sounds())).Concat(doors)
            .Concat(CarriedWeapons().SelectMany(weapon => (string[])[weapon.mShootSound, weapon.mLoadBulletSound]));
        foreach (var sound in sounds.Distinct())
            AudioManager.Prepare(sound);
        foreach (var sound in Map.Node.AllBelow<ItemLook>().Select(look => look.Sound).Distinct())
            AudioManager.Prepare(sound);
    }

    /// <summary>
    /// Reads, with their rigs, the templates that a battle is sure or likely to make only once the fight is on: the bullets of
    /// the weapons carried, the pick-ups that its monsters can drop, the grenade that the bomb button throws, the dialogs of
    /// its story and of its clue, the splinters of its barricades and the pieces of its traps. A grenade read at its first throw,
    /// with its two rigs, cost that frame some 850 KB and 3 ms. Nothing is made from them here, so the battle goes as it would.
    /// </summary>
    void PrepareTemplates()
    {
        var monsters = Scene.Current.Nodes.Select(node => node.TryGet<MonsterDataLogic>()).OfType<MonsterDataLogic>();
        var drops = Map.DropGroups.Concat(monsters.Select(monster => monster.DropGrounpId)).Distinct()
            .SelectMany(MonsterAi.PossibleDrops).Distinct().ToList();
        var items = Map.Node.AllBelow<GameMapItem>().ToList();
        var gains = drops.Where(drop => drop.Kind == GamePropType.Item).Select(drop => drop.Id)
            .Concat(items.Where(item => item.Type == MAPITEM_TYPE.MapItem_PickItem).Select(item => item.PropType)).ToHashSet();

        var bullets = CarriedWeapons().Select(PlayerControl.BulletOf);
        IEnumerable<string> powerUp = gains.Overlaps([ItemId.FireBullet, ItemId.SplitBullet]) ? BulletLogic.PowerUpTemplates : [];
        var grenade = PlayerData.mCurUseProp;
        IEnumerable<string> grenades = PlayerData.GetPropCount(grenade) > 0 || gains.Contains(grenade)
            ? [UseSkillParter.GrenadeOf(BattleUI.BombSkill)]
            : [];
        var templates = bullets.Concat(powerUp).Concat(grenades)
            .Concat(drops.Select(drop => MonsterAi.DropTemplate(drop.Kind, drop.Id)))
            .Concat(items.SelectMany(item => item.EffectTemplates))
            .Concat(Map.Node.AllBelow<GameTrap>().Select(trap => trap.PieceTemplate));
        foreach (var template in templates.Distinct())
            Assets.Find<Template>(template);

        // Every map has its say, and those with a clue to find show it.
        UIManager.Prepare(View_Id.UI_battleStory);
        if (items.Any(item => item.ClueId >= 0))
            UIManager.Prepare(View_Id.UI_CluePanel);
    }

    /// <summary>
    /// Has the window read the pages that a battle draws from: those of its map's own textures, and those of the world, its
    /// effects and pick-ups and the HUD, which any battle shows. A page read at its first draw held up that frame by some
    /// 30 to 60 ms, in the fight: the pick-ups' page when the first was dropped, the monsters' when the first came in sight.
    /// </summary>
    void PreparePages()
    {
        var mapPages = Map.Node.AllBelow<SpriteRenderer>().Select(renderer => renderer.Sprite?.Page).OfType<Page>()
            .Concat(Map.Node.AllBelow<MosaicRenderer>().SelectMany(floor => floor.Mosaic?.Pages ?? []));
        var groups = BattlePageGroups.Concat(mapPages.Select(GroupOf)).ToHashSet();
        Stage.Current.PreparePages(Assets.Load<Atlas>("atlas").Pages.Where(page => groups.Contains(GroupOf(page))));
    }

    /// <summary>A page's file is named after its group and numbered within it: "atlas/sprites.fx-0.rgba".</summary>
    static string GroupOf(Page page) => Path.GetFileNameWithoutExtension(page.File) is var name && name.LastIndexOf('-') is > 0 and var dash
        ? name[..dash]
        : name;

    static IEnumerable<structWeapon> CarriedWeapons() => WeaponManager.Instance.GetInBagWeaponIds()
        .Select(WeaponManager.Instance.GetWeaponById).OfType<PlayerWeapon>().Select(weapon => weapon.getWpData());
}
