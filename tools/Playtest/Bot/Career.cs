namespace Cinderwake.Playtest;

/// <summary>Plays the missions in order, from the cover on, and prints how each went. It never buys a paid offer.</summary>
sealed class Career(GameDriver game)
{
    Bot? bot;

    Bot Bot => bot ??= new(game) { SeeksStars = SeeksStars };

    /// <summary>Whether it looks round for what the stars ask it to find.</summary>
    public bool SeeksStars { get; init; }

    /// <summary>Whether it claims, equips and upgrades between missions, beyond what the tutorial has it do.</summary>
    public bool Improves { get; init; }

    public int Starts { get; private set; }

    public static int Missions => GameConfigData.levelData.Count;

    /// <summary>Plays each mission until it goes well enough, and tells how many did.</summary>
    public int Play(Func<MissionReport, bool> isEnough, int mostAttempts)
    {
        game.Tap("Btn_continue");
        for (var mission = 0; mission < Missions; mission++)
        {
            for (var attempt = 1; !isEnough(Attempt(mission, attempt)); attempt++)
            {
                if (attempt == mostAttempts)
                    return mission;
            }
        }
        return Missions;
    }

    MissionReport Attempt(int mission, int attempt)
    {
        game.Expect(GameConfigData.levelData[mission].mPrefab.TrueForAll(Exists), $"the maps of mission {mission} to exist");

        // The tutorial starts its missions by itself.
        game.FollowSpotlights();
        if (Scene.Current.Name == "UIScene")
        {
            if (Improves)
                new Quartermaster(game).Outfit();
            Rest();
            game.StartMission(mission);
        }
        game.Expect(Global.mCurFightLevelId == mission);
        game.Expect(Fighter.CanShoot, "ammunition, or the money for some");

        Starts++;
        var outset = $"{Quartermaster.Kit}, ${PlayerData.Money}";
        var report = Bot.Fight();
        Console.WriteLine($"mission {mission,2}, attempt {attempt}: {report} [{outset}]");
        game.LeaveResult();
        return report;
    }

    static bool Exists(string map) => File.Exists(Path.Combine(Assets.Folder, map + ".xml"));

    /// <summary>Lets the clock run on until there is energy for a mission.</summary>
    void Rest()
    {
        while (PlayerData.CurPower < GameConfigData.scatterParam[ScatterType.CostPowerPerLevel].val)
        {
            var energy = PlayerData.CurPower;
            game.Now = game.Now.AddMinutes(PlayerData.RecoverMinutes);
            game.WaitUntil(() => PlayerData.CurPower > energy);
        }
    }
}
