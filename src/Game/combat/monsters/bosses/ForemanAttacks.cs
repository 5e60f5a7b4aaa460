/*
 * Turns the cues of this boss's animations into hits, turns and dashes. BossAttacks plays the
 * sounds and passes every other cue to Act, which sends both forms of the lunge to Lunge and
 * treats the rest as single blows. The lunge strikes through skill box 1, "atk_3" through skill
 * box 2, and the other blows through the normal box.
 */
using static AudioNameId;

/// <summary>Punches, lunges with its drill, and slams the ground.</summary>
sealed class ForemanAttacks(MonsterAi monster) : BossAttacks(monster)
{
    public override AttackNeeds Needs => new(SkillBoxes: 2)
    {
        Special = { ["atk_2 t_atk_2"] = "sprint atks atke", ["t_atk_3"] = "atk" },
    };

    public override Dictionary<string, AudioNameId> Sounds { get; } = new()
    {
        ["atk_1"] = Boss_01_atk1,
        ["t_atk_1"] = Boss_01_t_atk1,
        ["atk_2"] = Boss_01_atk2,
        ["t_atk_2"] = Boss_01_t_atk_2,
        ["t_atk_3"] = Boss_01_t_atk_3,
        ["transform"] = Boss_01_tranform,
        ["die"] = Boss_01_die,
    };

    protected override void Act(string animation, string cue)
    {
        // Tested first because the lunge's cues "atks" and "atke" also contain "atk" and would
        // otherwise count as plain blows.
        if (animation.Contains("atk_2"))
            Lunge(cue);
        else if (cue.Contains("atk"))
            HitPlayerIn(animation.Contains("atk_3") ? Monster.m_SkillBox_2 : Monster.m_NormalBox);
    }

    void Lunge(string cue)
    {
        if (cue.Contains("sprint"))
        {
            Monster.Turn(seconds: 0.8f);
        }
        else if (cue.Contains("atks"))
        {
            Monster.Dash(seconds: 0.2f);
            HitPlayerIn(Monster.m_SkillBox_1);
        }
        else if (cue.Contains("atke"))
        {
            // The box is checked at the start and again at the end of the dash, so one lunge can
            // hit twice.
            HitPlayerIn(Monster.m_SkillBox_1);
        }
    }
}
