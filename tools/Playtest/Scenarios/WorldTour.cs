/*
 * Plays one battle through in order, moving and shooting through a Walker and checking the live
 * game state after each step. Each stage begins where the one before left the player, and the kill
 * count, purse and opened ways carry over, so the stages work only in sequence and once per
 * battle. Waits on conditions pace the steps, while short fixed waits mostly let an effect show
 * before a screenshot.
 */
using orvelCommon;

namespace Cinderwake.Playtest;

/// <summary>The stages of <see cref="World"/>, from west to east.</summary>
sealed class WorldTour(GameDriver game)
{
    /// <summary>
    /// Matched against a monster's pieceConfigId in Alive.
    /// </summary>
    const int Mite = 22, Grub = 23, Weaverling = 25;

    readonly Walker walker = new(game);

    /// <summary>
    /// Looked up anew at each use, as are the map and the counters below, so the same names lead to
    /// the second map once the boss stage has loaded it.
    /// </summary>
    static GameManager Battle => GameManager.Instance;

    static Node Map => Battle.Map.Node;

    static int Kills => TaskManager.Instance.GetKillCount();

    static int Hits => Global.completeLevelData!.HurtCount;

    /// <summary>
    /// Compares the purse before and after a walk over the items. Nothing is fired on the way, so
    /// the ammunition differs only by what was picked up.
    /// </summary>
    public void GatherPickUps()
    {
        game.Wait(2);
        var before = Purse();
        game.Screenshot("world-pick-ups");
        walker.WalkTo(At(14));
        var gains = Purse().Zip(before, (now, then) => now - then).ToList();
        game.Expect(gains is [250, 3, 1, 1, 1, 1, 100], "one of each pick-up, not " + string.Join(", ", gains));
        game.Expect(Suffers(BuffType.TreatMent) && Suffers(BuffType.Strengthen) && Battle.RewardBox is [1]);

        // The order here is the order of the expected gains: 250 money, 3 coins, one of each
        // puzzle and bomb, then 100 bullets.
        static long[] Purse() =>
        [
            PlayerData.Money, PlayerData.Coins, PlayerData.WeaponPuzzle, PlayerData.EquipPuzzle,
            PlayerData.GetPropCount(ItemId.BigBomb), PlayerData.GetPropCount(ItemId.IceBomb),
            WeaponManager.Instance.GetCurWeapon().BulletNum,
        ];
    }

    public void WatchTheIntro()
    {
        // The resting view is read before the walk sets off the intro, as the zoom is judged
        // against it: first more than 8 wider, then back to within 1.
        var (camera, restingView) = (Battle.Camera, Battle.Camera.FieldOfView);
        // The button is found while it can still be reached; the kept reference then shows it
        // hidden during the intro and back afterwards.
        var grenadeButton = game.Reachable.First(button => button.TryGet<Hotkey>()?.Key == Key.G);
        walker.WalkToward(At(17), () => !Global.IsBattleRunning);
        game.Expect(!grenadeButton.IsActiveInScene);
        game.WaitUntil(() => Vector2.Distance(camera.Node.WorldPosition, Map["shelter"].WorldPosition) < 0.01f, 2);
        game.WaitUntil(() => camera.FieldOfView > restingView + 8, 2);
        game.Screenshot("world-camera");
        game.WaitUntil(() => camera.FieldOfView < restingView + 1, 3);
        game.WaitUntil(() => Battle.MainCamera.isshakeCamera, 2);

        game.WaitUntil(() => game.ShowsText(GameConfigData.dialogData[100][0].name), 5);
        game.Expect(Global.mCameraState == Camera_state.Camera_state_normal && !Global.IsBattleRunning);
        // Taps until the battle runs again, at most 40 times 0.6 seconds, or 24 seconds, so a
        // dialog that never ends can't hold the loop.
        for (var taps = 0; taps < 40 && !Global.IsBattleRunning; taps++)
        {
            game.TapAt(default);
            game.Wait(0.6f);
        }
        game.WaitUntil(() => grenadeButton.IsActiveInScene, 1);
    }

    public void BreakThrough()
    {
        // Listening starts before the first shot, because both sounds are checked only after the
        // barricade has given way.
        var ears = game.Listen();
        // Two seconds of walking east must leave the player short of column 20, which shows that
        // the barricade blocks until it is shot.
        walker.Push(Vector2.UnitX, 2);
        game.Expect(walker.Position.X < 20 && !Map["goal"].Active);
        walker.Shoot(() => Map["goal"].Active);
        game.Wait(0.15f);
        game.Screenshot("world-barricade");
        game.WaitUntil(() => Battle.CurPlayer.Node["flushLight"].Active, 2);
        game.Expect(Battle.MainCamera.isshakeCamera && ears.HaveHeard("door_wood") && ears.HaveHeard("mission_unlock"));
        game.Expect(Map.Get<RigRenderer>("spare").Player.Current == "break" && !Map.Get<Collider>("spare").Enabled);
        game.WaitUntil(() => !Battle.CurPlayer.Node["flushLight"].Active, 2);
        game.WaitUntil(() => Vector2.Distance(Map["crate"].WorldPosition, Map["corner"].WorldPosition) < 0.01f, 1);

        walker.WalkTo(At(23));
        game.Expect(TaskManager.Instance.m_CurTask?.Type == TaskType.KillEnemyCount);
        // At this spot the player is slowed and the shelter's sprite is off; the next stage checks
        // that it is drawn again once the player has moved on.
        walker.WalkTo(At(28, 6));
        game.Expect(Suffers(BuffType.Decelerate) && !Map.Get<SpriteRenderer>("shelter").Enabled);
    }

    public void SurviveTheAmbush()
    {
        var door = Map.Get<AutoDoor>("door");
        walker.WalkTo(At(30));
        // The first walk ends when the door opens and the second when it shuts again, by which
        // time the player should be through it.
        walker.WalkToward(At(35), () => door.isOpen);
        walker.WalkToward(At(35), () => !door.isOpen);
        game.Expect(Map.Get<SpriteRenderer>("shelter").Enabled);
        // Pushing back west must not get past column 32, so the door holds the player in with the
        // five monsters. It opens again only with all five killed.
        walker.Push(-Vector2.UnitX, 1.2f);
        game.Expect(walker.Position.X > 32 && Battle.GetActiveMonsters().Count == 5);
        game.Screenshot("world-ambush");
        walker.Fight(() => door.isOpen);
        game.Expect(Kills == 5);
    }

    public void TreadOnTheMines()
    {
        walker.WalkTo(At(39));
        walker.WalkTo(At(41.5f));
        game.WaitUntil(() => game.Shows("eff_monsterIce"), 2);
        game.Wait(0.15f);
        game.Screenshot("world-ice-mine");
        // Kept from before the blast, since NearestMonster passes over monsters that are no longer
        // targets and would then return another one or null.
        var frozen = walker.NearestMonster!;
        walker.WalkToward(At(44), () => Map["blast/boom"].Active);
        game.Wait(0.15f);
        game.Screenshot("world-blast-mine");
        game.Expect(!frozen.IsTarget);

        walker.WalkTo(At(46));
        // Five kills from the ambush and two more here.
        game.WaitUntil(() => Kills == 7, 3);
        game.WaitUntil(() => new[] { "ice", "blast", "barrage" }.All(mine => Map.Find(mine) is null), 4);
    }

    public void UnlockTheGate()
    {
        // Each round tries the gate before fetching its key: first with no key, then with only the
        // red one. Both times the player must stay short of column 50, and the walk to column 53
        // after the loop needs the gate open.
        foreach (var key in new[] { "red", "blue" })
        {
            walker.WalkTo(At(48));
            walker.Push(Vector2.UnitX, 1.5f);
            game.Expect(walker.Position.X < 50);
            game.Screenshot("world-gate-" + key);
            walker.WalkToward(Map[key].WorldPosition, () => !Map[key + "/sign"].Active);
        }
        walker.WalkTo(At(48));
        walker.WalkTo(At(53));
    }

    public void BraveTheTraps()
    {
        // Taken before the wait, so an equal count afterwards means that nothing hurt the player
        // while standing among the traps.
        var hits = Hits;
        game.Wait(0.4f);
        game.Screenshot("world-traps");
        game.Expect(Alive(Mite) == 2 && Hits == hits);
        walker.WalkToward(At(55), () => Suffers(BuffType.Burning));
        walker.Shoot(() => game.FindAll("Trap_RockItem").Any(rock => rock.Get<TrapItem>().m_Damage > 0));
        game.Screenshot("world-rock");
        // Shooting goes on until three of each kind are alive at once; the fight that follows ends
        // when no target is left.
        walker.Shoot(() => Alive(Grub) == 3 && Alive(Weaverling) == 3);
        walker.Fight(() => walker.NearestMonster is null);
        game.Expect(!Map.AllBelow<TrapItem>().Any());
    }

    public void FindTheClue()
    {
        // The battle stops running when the clue is reached, and taking it with the button sets it
        // going again.
        walker.WalkToward(At(64), () => !Global.IsBattleRunning);
        game.Wait(1);
        game.Expect(game.ShowsText(GameConfigData.clueDataDic[1].Des));
        game.Screenshot("world-clue");
        game.Tap("Button_get");
        game.WaitUntil(() => Global.IsBattleRunning && game.Shows("anim_pickUp"), 2);
        game.Wait(0.6f);
        game.Screenshot("world-boss-door");
        walker.WalkTo(At(67));
        game.Expect(Battle.CurPlayer.CurWeaponIdx == Global.GetTeachWeapon().mId);
    }

    public void BeatTheBoss()
    {
        // Noted before the change of map, to prove that kills and time carry over and don't start
        // again at zero.
        var (kills, clock) = (Kills, Global.GameTime);
        walker.WalkToward(At(72), () => Global.mIsBossRoom);
        game.WaitUntil(() => Scene.Current.Name == "GameScene" && Global.IsBattleRunning);
        game.Expect(Map.Name.EndsWith("_boss") && Kills == kills && Global.GameTime >= clock);
        game.Expect(Global.completeLevelData!.ClueList is [1] && TaskManager.Instance.GetStarTask() is [{ IsCmpt: true }, _, _]);

        walker.WalkTo(At(5, 5));
        game.Expect(game.Shows("anim_bossWarn") && game.Shows("img_bossHp"));
        walker.Fight(() => Battle.HasOutcome);
        game.WaitUntil(() => game.CanTap("Btn_ok"));
        game.Screenshot("world-result");
        game.Expect(Global.mGameState == Game_State.Game_State_success);
        game.Tap("Btn_ok");
        game.WaitUntil(() => Scene.Current.Name == "UIScene");
        // The clue is in the level's own list during the battle, and is looked for in the player's
        // list only after the result has been left.
        game.Expect(PlayerData.PlayerClueList.Contains(1));
    }

    /// <summary>
    /// Rows count downwards while the world's y grows upwards, so At(28, 6) is (28, -6), and At(14)
    /// takes row 4 and is (14, -4).
    /// </summary>
    static Vector2 At(float column, float row = 4) => new(column, -row);

    /// <summary>
    /// True for any buff that the player holds, helpful ones such as Strengthen included.
    /// </summary>
    static bool Suffers(BuffType buff) => Battle.CurPlayer.buffLogic.Find(buff) is not null;

    static int Alive(int kind) =>
        Battle.GetActiveMonsters().Count(monster => monster.IsTarget && monster.monsterDataLogic.pieceConfigId == kind);
}
