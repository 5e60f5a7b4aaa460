/*
 * Carries out this boss's attacks, cue by cue, once BossAttacks has taken out the sounds. Act
 * chooses by animation: "atk_1" shoots a dart, "atk_3" and "t_atk_2" run through several cues in
 * DashThrough and Rush, and the rest are blows through the normal box. The cues of those two
 * attacks must arrive in order, since a later one ends what an earlier one began.
 */
using static AudioNameId;

/// <summary>Cuts, shoots from its tail, dashes through the player, and in its second form hunts them down.</summary>
sealed class HarrowAttacks(MonsterAi monster) : BossAttacks(monster)
{
    const string Tail = "bone46";

    public override AttackNeeds Needs => new(Bones: Tail)
    {
        Special = { ["atk_1 t_atk_3 t_atk_4"] = "atk", ["atk_3"] = "sprint atks atke", ["t_atk_2"] = "at_sprint atks atke" },
    };

    public override Dictionary<string, AudioNameId> Sounds { get; } = new()
    {
        ["atk_1"] = Boss_02_atk_1,
        ["t_atk_1"] = Boss_02_t_atk_1,
        ["atk_2"] = Boss_02_atk_2,
        ["t_atk_2"] = Boss_02_t_atk_2,
        ["atk_3"] = Boss_02_atk_3,
        ["t_atk_3"] = Boss_02_t_atk_3,
        ["t_atk_4"] = Boss_02_t_atk_4,
        ["transform"] = Boss_02_transform,
        ["die"] = Boss_02_die,
    };

    protected override void Act(string animation, string cue)
    {
        // Comes before the "at" filter because this animation's cue "sprint" contains no "at" and
        // would be dropped. The cue of "t_atk_2" is "at_sprint", which passes.
        if (animation == "atk_3")
            DashThrough(cue);
        else if (!cue.Contains("at"))
            return;
        else if (animation == "atk_1")
            ShootDart(Tail);
        else if (animation == "t_atk_2")
            Rush(cue);
        else
            HitPlayerIn(Monster.m_NormalBox);
    }

    void DashThrough(string cue)
    {
        if (cue.Contains("sprint"))
        {
            Monster.Turn(seconds: 0.8f);
        }
        else if (cue.Contains("atks"))
        {
            Monster.Dash(seconds: 0.2f);
            // Lasts until the cue "atke" switches it off again, so the animation needs both cues.
            Monster.SetIntangible(true);
            HitPlayerIn(Monster.m_NormalBox);
        }
        else if (cue.Contains("atke"))
        {
            Monster.SetIntangible(false);
            HitPlayerIn(Monster.m_NormalBox);
        }
    }

    void Rush(string cue)
    {
        if (cue.Contains("sprint"))
        {
            Monster.Turn(seconds: 1);
        }
        else if (cue.Contains("atks"))
        {
            // Unlike DashThrough, the rush leaves the boss tangible.
            Monster.Pursue(speed: 10, seconds: 1);
            HitPlayerIn(Monster.m_NormalBox);
        }
        else if (cue.Contains("atke"))
        {
            Monster.m_UpdateShiftDir = false;
            HitPlayerIn(Monster.m_NormalBox);
        }
    }
}
