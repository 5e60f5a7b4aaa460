using orvelCommon;

namespace Cinderwake.Playtest;

/// <summary>A fight on every map of the campaign, boss rooms included, as the bot plays each mission with good gear.</summary>
sealed class MapPictures : PictureSet
{
    const int Missions = 12, Crowd = 3;
    const float SettleSeconds = 12, BossSettleSeconds = 5, LatestSeconds = 90;

    // The campaign plays these same missions in the tests.
    public override bool IsRoutine => false;

    protected override void Play()
    {
        for (var mission = 0; mission < Missions; mission++)
            FreshGame.Run(Setup, game => Fight(game, mission));
    }

    static void Fight(GameDriver game, int mission)
    {
        game.Prepare(save => save.ReadyFor(mission, Gear.Good));
        game.Start();
        game.EnterHome();
        game.StartMission(mission);

        // When the bot first stood on each map of the mission, and whether that map has had its picture.
        var (arrived, taken) = (new Dictionary<bool, float>(), new HashSet<bool>());
        var bot = new Bot(game);
        bot.Watch = () =>
        {
            var room = Global.mIsBossRoom;
            arrived.TryAdd(room, Global.GameTime);
            var since = Global.GameTime - arrived[room];
            var foes = Sighting.Take(GameManager.Instance).Foes;
            var busy = foes.Length >= Crowd || foes.Any(foe => foe.IsBoss) || since >= LatestSeconds;
            if (since < (room ? BossSettleSeconds : SettleSeconds) || !busy || !taken.Add(room))
                return;
            var map = GameConfigData.levelData[mission].mPrefab[room ? 1 : 0].Split('/')[^1];
            game.Screenshot($"fight-{mission:00}-{map}");
        };
        bot.Fight();
    }
}
