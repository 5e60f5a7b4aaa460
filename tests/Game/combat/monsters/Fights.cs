namespace Cinderwake.Game.Tests;

/// <summary>What the tests of monsters share: a fresh arena, and short words for a monster's state.</summary>
static class Fights
{
    public const string Skitter = "Prefabs/monster/skitter";

    /// <summary>A boss without looks. Its node's name chooses its event file.</summary>
    public const string Dummy = "Prefabs/monster/dummy";

    /// <summary>The template of the monster of this config id.</summary>
    public static string Template(int id) => orvelCommon.GameConfigData.monsterAnimaConfigDic[id].mPrefableName;

    public static void InArena(Action<Arena, GameDriver> fight) => FreshGame.Run(Arena.For(new GameSetup()), game =>
    {
        game.Start();
        fight(new Arena(game), game);
    });

    /// <summary>
    /// A monster to the right of the player that stands still, facing them, and the means to raise its animation events.
    /// </summary>
    public static (MonsterAi Monster, Action<string, string> Attack) Opponent(
        Arena arena, string template, float distance, Action<MonsterDataLogic>? prepare = null)
    {
        var monster = arena.Place(template, distance, prepare: prepare);
        monster.Enabled = false;
        monster.EndMove();
        monster.LookAt(arena.Player.Node.WorldPosition);
        arena.Game.Step(2);
        return (monster, MonsterAttacks.Of(monster).OnEvent);
    }

    /// <summary>Lets a monster's body move, with no mind to walk or attack.</summary>
    public static void Unleash(MonsterAi monster) =>
        (monster.m_MonsterState, monster.Enabled) = (MONSTER_STATE.MONSTER_STATE_Pause, true);

    extension(MonsterAi monster)
    {
        public Vector2 Position => monster.Node.WorldPosition;

        public string? Animation => monster.m_Animation.Player.Current;

        public float Hp => monster.monsterDataLogic.GetCurHp();

        public float MaxHp => monster.monsterDataLogic.GetMaxHp();

        public bool IsAsleep => monster.m_MonsterState == MONSTER_STATE.MONSTER_STATE_SLEEP;

        public bool IsDead => monster.m_MonsterState == MONSTER_STATE.MONSTER_STATE_DETH;

        public void Hit(float damage, float delay = 0) => monster.excuteDamageWithDelay(damage, delay, default);

        /// <summary>A hit that leaves exactly so many percent of its health.</summary>
        public void WoundTo(float percent)
        {
            monster.monsterDataLogic.SetDamage(monster.Hp - monster.MaxHp * percent / 100);
            monster.Hit(0);
        }
    }
}
