/// <summary>The templates of a battle, read while it loads.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Reads, with their rigs, the templates that a battle is sure or likely to make only once the fight is on: the bullets of
    /// the weapons carried, the pick-ups that its monsters can drop, the grenade that the bomb button throws, the dialogs of
    /// its story and of its clue, the splinters of its barricades and the pieces of its traps. Read at its first use, a
    /// template costs that frame its reading (a grenade, with its two rigs, some 850 KB and 3 ms), and what it keeps is
    /// promoted through the heap while the fight goes on. Nothing is made from them here, so the battle goes as it would have.
    /// </summary>
    void PrepareTemplates()
    {
        var monsters = Scene.Current.Nodes.Select(node => node.TryGet<MonsterDataLogic>()).OfType<MonsterDataLogic>();
        var drops = Map.DropGroups.Concat(monsters.Select(monster => monster.DropGrounpId)).Distinct()
            .SelectMany(MonsterAi.PossibleDrops).Distinct().ToList();
        var items = Map.Node.AllBelow<GameMapItem>().ToList();
        var gains = drops.Where(drop => drop.Kind == GamePropType.Item).Select(drop => drop.Id)
            .Concat(items.Where(item => item.Type == MAPITEM_TYPE.MapItem_PickItem).Select(item => item.PropType)).ToHashSet();

        var bullets = WeaponManager.Instance.GetInBagWeaponIds().Select(WeaponManager.Instance.GetWeaponById)
            .OfType<PlayerWeapon>().Select(weapon => PlayerControl.BulletOf(weapon.getWpData()));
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
}
