namespace Cinderwake.Game.Tests;

public class MonsterStatsTests
{
    /// <summary>A level of 0 is the mission's: Ash Street fights at 1, 1 and 1, The Pithead at level 3, attack 3 and health 5.</summary>
    [Theory]
    [InlineData("husk in Ash Street: 216 + 24, 72 + 8, 0 + 0", 1, 0, 0, 0, 0, 240, 80, 0)]
    [InlineData("foreman in The Pithead: 7200 + 5 * 800, 99 + 3 * 11, 25 + 3 * 1", 101, 2, 0, 0, 0, 11200, 132, 28)]
    [InlineData("foreman at levels of its own: 7200 + 6 * 800, 99 + 4 * 11, 25 + 2 * 1", 101, 0, 2, 4, 6, 12000, 143, 27)]
    public void A_monster_grows_by_each_of_its_levels(string _, int id, int mission, int level, int attackLevel, int healthLevel,
        float health, float attack, float defence) => ProfileBench.Run(_ =>
    {
        Global.mCurFightLevelId = mission;

        var stats = new MonsterData(id, level, attackLevel, healthLevel);

        Assert.Equal((health, health, attack, defence), (stats.mAllHp, stats.curHp, stats.mAtk, stats.mDefense));
    });
}
