public sealed partial class GameManager
{
    const int RoundsInCrate = 100;
    const float PowerUpSeconds = 8;
    const int BarrageBullets = 36;
    const int BarrageRounds = 2;
    const float BarrageRoundSeconds = 0.5f;

    /// <summary>Applies a pick-up. Nothing is saved until the battle ends.</summary>
    /// <param name="id">For a box, its row of the box table.</param>
    public void PickUpProp(GamePropType type, ItemId id, int count, Node pickUpPoint)
    {
        // Boxes are dealt with before the switch because their id is a table row, which could
        // equal the number of an unrelated item.
        if (type == GamePropType.Box)
        {
            AudioManager.playAudio("battle_getchest");
            BattleUI.GetProp(count, "equip");
            RewardBox.Add((int)id);
            return;
        }

        // An id without a case here does nothing. The crate, the medical kit, the mine and the
        // bullet power-ups ignore the count: a crate gives its 100 rounds whatever the count says.
        switch (id)
        {
            case ItemId.Money:
                Global.AddProp(id, count);
                // Without level data only this tally is skipped; the money itself has already been
                // added.
                Global.completeLevelData?.PickMoneyCount += count;
                BattleUI.GetProp(count, "cash");
                break;
            case ItemId.Coins:
                AudioManager.playAudio("reward_goldcoin");
                PlayerData.Coins = Tally.Sum(PlayerData.Coins, count);
                break;
            case ItemId.WeaponPuzzle or ItemId.EquipPuzzle:
                AudioManager.playAudio("battle_getchest");
                Global.AddProp(id, count);
                break;
            case ItemId.NormalBomb or ItemId.BigBomb or ItemId.IceBomb:
                Global.AddProp(id, count);
                break;
            case ItemId.BulletCrate:
                AudioManager.playAudio(CurPlayer.GetWeaponReloadAudio());
                BattleUI.AddMagzine(RoundsInCrate);
                break;
            case ItemId.MedicalKit:
                CurPlayer.UsePlayerSKill(PLAYER_SKILL.SKILL_ADDHP);
                CountUsedMapItem();
                break;
            case ItemId.IntelliceMine:
                FireBarrage(pickUpPoint);
                CountUsedMapItem();
                break;
            case ItemId.FireBullet or ItemId.SplitBullet:
                AudioManager.playAudio("battle_getitem");
                // Both kinds of bullet give the same buff, for the same 8 seconds.
                CurPlayer.AddBuff(BuffType.Strengthen, BuffEffectType.SpeedUpSpiltBullet, PowerUpSeconds, 0, 0);
                CountUsedMapItem();
                break;
        }
    }

    static void CountUsedMapItem() => Tally.Add(ref DailyTaskManager.Instance.UseMapItemTotalCount);

    /// <summary>
    /// A named method rather than a lambda written at the subscription, so that FireBarrage can
    /// remove the very handler that it added before.
    /// </summary>
    static void DestroySpentMine(Node mine) => mine.Destroy();

    void FireBarrage(Node mine)
    {
        var barrage = BarrageManager.Instance;
        // The barrage manager is shared and the handler is not removed on completion. Removing it
        // before adding keeps it subscribed once however many mines are picked up; otherwise a
        // third mine would leave three handlers, each run at every completion. Removing one that
        // is not there does nothing.
        barrage.OnComplete -= DestroySpentMine;
        barrage.OnComplete += DestroySpentMine;
        // The fire data is set before the routine that fires the rounds is started.
        barrage.SetFireData(Global.Barrage1, BarrageBullets, 0, BarrageRounds, BarrageRoundSeconds);
        StartRoutine(barrage.FirRound(mine.WorldPosition, mine));
    }
}
