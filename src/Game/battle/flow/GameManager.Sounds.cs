/// <summary>The effects of a battle, read while it loads.</summary>
public sealed partial class GameManager
{
    /// <summary>Those that any battle may play, whatever its monsters and the player's gear.</summary>
    static readonly string[] CommonSounds =
    [
        "battle_start", "target_achieve", "battle_talk", "battle_getcash", "battle_getitem", "battle_getchest", "reward_goldcoin",
        "battle_heal", "battle_throwitem", "battle_itemblast", "battle_itemshoot", "role_injured", "role_die01",
        ScreenNodes.ClickSound, ScreenNodes.CloseSound,
    ];

    /// <summary>
    /// Has the sound device read the effects that the battle is likely to play: the common ones, those of its monsters, pooled
    /// ones included, of its doors and its other things that sound when used, and of the player's weapons. An effect that is
    /// first played in the middle of a fight has its file read then, and its samples are promoted through the heap while the
    /// fight goes on, adding to what brings on a full collection there. An effect left out is only read when it is first played.
    /// </summary>
    void PrepareSounds()
    {
        var monsters = Scene.Current.Nodes.Select(node => node.TryGet<MonsterAi>()).OfType<MonsterAi>();
        var weapons = WeaponManager.Instance.GetInBagWeaponIds().Select(WeaponManager.Instance.GetWeaponById).OfType<PlayerWeapon>()
            .Select(weapon => weapon.getWpData());
        IEnumerable<string> doors = Map.Node.AllBelow<AutoDoor>().Any() ? [GameConfigData.audioDic[AudioNameId.AutoDoor]] : [];
        var sounds = CommonSounds.Concat(monsters.SelectMany(monster => monster.Sounds())).Concat(doors)
            .Concat(weapons.SelectMany(weapon => (string[])[weapon.mShootSound, weapon.mLoadBulletSound]));
        foreach (var sound in sounds.Distinct())
            AudioManager.Prepare(sound);
        foreach (var sound in Map.Node.AllBelow<ItemLook>().Select(look => look.Sound).Distinct())
            AudioManager.Prepare(sound);
    }
}
