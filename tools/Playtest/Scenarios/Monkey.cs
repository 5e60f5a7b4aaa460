namespace Cinderwake.Playtest;

sealed class Monkey : Scenario
{
    public override bool IsRoutine => false;

    protected override void Play()
    {
        foreach (var phase in (TeachPhase[])[TeachPhase.phase_two, TeachPhase.phase_four])
        for (var i = 0; i < 6; i++)
        {
            using var folder = new TempFolder();
            Setup = Setup with { SaveFolder = folder };
            var (p, seed) = ((int)phase, i + 100 * Setup.Seed);
            Prepare(save => { save.Won(p == 1 ? 1 : 2).Weapon(19, slot: p == 1 ? null : 2).Armour(5, worn: p != 1); if (p != 1) save.Weapon(0); PlayerData.CurTeachPhase = (TeachPhase)p; });
            Launch(game =>
            {
                var rng = new Random(seed);
                game.Tap("Btn_continue");
                var off = new List<string>();
                var n = 0;
                for (; n < 4000 && Scene.Current.Name == "UIScene" && !(Global.nextStep == TeachStep.step_end && game.Spotlight is null); n++)
                {
                    var reach = game.Reachable.ToList();
                    var hole = game.Spotlight;
                    if (reach.Count > 0 && rng.Next(3) > 0)
                    {
                        var others = reach.Where(r => hole is null || !r.WorldRect.Contains(hole.mTarget!.WorldRect.Center)).ToList();
                        var from = others.Count > 0 && rng.Next(2) == 0 ? others : reach;
                        var w = from[rng.Next(from.Count)];
                        if (from == others || hole is null) off.Add($"{(int)Global.nextStep}:{w.Name}");
                        try { game.Tap(w); } catch (PlaytestException) { }
                    }
                    else if (hole is not null && rng.Next(2) == 0)
                    {
                        var r = hole.mTarget!.WorldRect;
                        game.TapAt(r.At(new Vector2(rng.NextSingle(), rng.NextSingle())));
                    }
                    else game.Press(rng.Next(3) switch { 0 => Key.Escape, 1 => Key.Enter, _ => Key.Space });
                    game.Step(rng.Next(seed % 3 * 3 + 1));
                }
                Console.WriteLine($"{p} {seed}: {n} acts, {Global.nextStep} {PlayerData.CurTeachPhase} hole={game.Spotlight?.mTarget} off: {string.Join(" ", off.Distinct().Take(14))}");
            });
        }
    }
}
