/*
 * Feeds the game random input for a while, then finds a way back to the home screen. Play draws
 * weighted moves one after another, with a short random wait and a check of the player's amounts
 * after each. It may leave keys held down and any screen open, which FindTheWayHome copes with by
 * lifting the keys and tapping on until the home screen answers.
 */
namespace Cinderwake.Playtest;

/// <summary>Hands without a head: taps, drags and keys at random.</summary>
sealed class Paws(GameDriver game, Random dice)
{
    const int MostStepsHome = 300;

    static readonly Key[] Keys =
        [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.R, Key.G, Key.H, Key.F, Key.Q, Key.E, Key.Escape, Key.Enter];

    /// <summary>
    /// Limits of a clock jump in minutes: one minute, half an hour, a day, 31 days and 400 days.
    /// </summary>
    static readonly int[] JumpMinutes = [1, 30, 60 * 24, 60 * 24 * 31, 60 * 24 * 400];

    /// <summary>What leads toward the home screen, best first.</summary>
    static readonly string[] WaysOut =
        ["UI_settlePanel/Btn_ok", "UI_OptionPanel/Btn_exit", "Btn_skip", "Btn_continue", "Btn_close", "btn_close", "Btn_back"];

    readonly Bot bot = new(game);

    Vector2 Anywhere => Screen.Rect.At(new Vector2(dice.NextSingle(), dice.NextSingle()));

    /// <summary>
    /// The panel alone is not enough, as it may show while its buttons cannot be tapped.
    /// </summary>
    bool IsHome => game.Shows("UI_homePanel") && (game.CanTap("Emp_equipment") || game.Spotlight is not null);

    /// <summary>
    /// Scales a random limit by a factor from -1 up to 1, so the clock goes back as well as
    /// forward: a draw of 0.25 with the limit 60 gives -0.5 * 60, which is 30 minutes back.
    /// </summary>
    public static TimeSpan ClockJump(Random dice) => TimeSpan.FromMinutes((dice.NextDouble() * 2 - 1) * dice.GetItems(JumpMinutes, 1)[0]);

    public void Play(float seconds)
    {
        (int Weight, Action Make)[] moves =
        [
            (40, () => game.TapAt(AControl())),
            (8, () => game.TapAt(Anywhere)),
            (8, TapTwice),
            (6, TapTwoAtOnce),
            (6, () => game.DragFrom(AControl(), Anywhere / 2, dice.NextSingle())),
            (2, () => game.Input.Wheel(Anywhere, dice.Next(-5, 6))),
            (8, () => game.Press(AnyOf(Keys))),
            (6, () => game.Input.KeyDown(AnyOf(Keys))),
            (6, () => game.Input.KeyUp(AnyOf(Keys))),
            (3, game.TapSpotlight),
            (2, game.Input.LiftAll),
            (1, () => game.Now += ClockJump(dice)),
            (2, () => game.Wait(dice.Next(12))),
            (6, FightInEarnest),
        ];
        // Each move is in the bag as often as its weight says, so an even pick is a weighted one:
        // the weights add up to 104, and a plain tap on a control has 40 chances in 104.
        var bag = moves.SelectMany(move => Enumerable.Repeat(move.Make, move.Weight)).ToArray();

        for (var end = game.Host.Frames + Clock.Frames(seconds); game.Host.Frames < end;)
        {
            AnyOf(bag)();

            // Mostly in haste, while things are still sliding in and out.
            game.Wait(MathF.Pow(dice.NextSingle(), 3));
            ExpectNoDebts();
        }
    }

    public void FindTheWayHome()
    {
        Array.ForEach(Keys, game.Input.KeyUp);
        // A known way out is passed over one time in four, so that a button that leads nowhere
        // cannot hold the loop.
        for (var step = 0; !IsHome; step++)
        {
            game.Expect(step < MostStepsHome, "a way to the home screen");
            // A spotlight under a dialog leads nowhere until the dialog is gone.
            if (game.Spotlight is { } guide && game.CanTap(guide.mTarget!))
                game.TapSpotlight();
            else if (WaysOut.SelectMany(game.FindAll).FirstOrDefault(game.CanTap) is { } button && dice.Next(4) > 0)
                game.TapAt(button.WorldRect.Center);
            else if (Global.mInitGame && Global.IsBattleRunning)
                game.Press(Key.Escape);
            else
                game.TapAt(AControl());
            game.Wait(1);
        }
    }

    T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    Vector2 AControl() => game.Reachable.ToList() is [_, ..] controls ? AnyOf(controls).WorldRect.Center : Anywhere;

    void TapTwice()
    {
        // Chosen once, as the first tap may change which controls can be reached.
        var point = AControl();
        game.TapAt(point);
        game.Step(dice.Next(12));
        game.TapAt(point);
    }

    void TapTwoAtOnce()
    {
        using (game.HoldAt(AControl()))
        using (game.HoldAt(AControl()))
            game.Step(dice.Next(1, 20));
    }

    // Chance alone would never see the far end of a map.
    void FightInEarnest()
    {
        if (!Global.mInitGame || !Global.IsBattleRunning)
            return;

        // Keys that earlier random moves left down would mix with the bot's own input.
        Array.ForEach(Keys, game.Input.KeyUp);
        var end = game.Host.Frames + Clock.Frames(dice.Next(5, 60));
        bot.PlayUntil(() => game.Host.Frames >= end || !Global.IsBattleRunning || GameManager.Instance.HasOutcome);
    }

    void ExpectNoDebts()
    {
        int[] amounts =
        [
            PlayerData.Money, PlayerData.Coins, PlayerData.CurPower, PlayerData.WeaponPuzzle, PlayerData.EquipPuzzle,
            .. PlayerData.propDic.Values,
        ];
        game.Expect(amounts.Min() >= 0, $"no amount below zero in {string.Join(", ", amounts)}");
    }
}
