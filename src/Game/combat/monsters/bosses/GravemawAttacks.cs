/*
 * Deals this boss's damage at the "atk" cues that BossAttacks passes on after handling the sounds.
 * "atk_1" and "atk_2" hit only a player inside skill box 1, while "call" asks no box at all. Other
 * animations do no harm here.
 */
using static AudioNameId;

/// <summary>Bites, sweeps, and shakes the ground with a roar that cannot be dodged.</summary>
sealed class GravemawAttacks(MonsterAi monster) : BossAttacks(monster)
{
    /// <summary>
    /// Reach names the skill box because Act never uses the normal one.
    /// </summary>
    public override AttackNeeds Needs => new(SkillBoxes: 1)
    {
        Reach = monster => monster.mSpAtkBox1,
        Special = { ["atk_2 call"] = "atk" },
    };

    public override Dictionary<string, AudioNameId> Sounds { get; } = new()
    {
        ["atk_1"] = Boss_04_atk_1,
        ["atk_2"] = Boss_04_atk_2,
        ["die"] = Boss_04_die,
    };

    protected override bool HasOwnVoice => true;

    protected override void Act(string animation, string cue)
    {
        if (!cue.Contains("atk"))
            return;

        if (animation is "atk_1" or "atk_2")
            HitPlayerIn(Monster.m_SkillBox_1);
        else if (animation == "call")
            Monster.AttackPlayer();
    }
}
