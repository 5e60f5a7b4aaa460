/// <summary>Cuts, sweeps and spits acid; in her second form she stalks the player, and curls up against all harm.</summary>
sealed class MatriarchAttacks(MonsterAi monster) : MonsterAttacks(monster)
{
    const string Mouth = "bone32";

    public override AttackNeeds Needs => new(Bones: Mouth, SkillBoxes: 1)
    {
        Special = { ["atk_2 t_atk_2 t_atk_4"] = "atks atke", ["t_atk_2"] = "atk", ["atk_3 t_atk_3"] = "shoot" },
    };

    public override void OnEvent(string animation, string cue)
    {
        // A sprint cue matches none of the names tested below, so after the turn it still goes on
        // to the base class.
        if (cue.Contains("sprint"))
            Monster.Turn(seconds: 2);

        // The atks and atke cues open and close an attack that lasts, while atk is a single blow
        // that lands only if the player is inside the normal box at that instant.
        if (cue == "atks")
            Begin(animation);
        else if (cue == "atke")
            End(animation);
        else if (cue != "atk")
            base.OnEvent(animation, cue);
        else if (Monster.m_NormalBox is { HoldsPlayer: true })
            Player.ExcuteDamage(Monster.GetAttackValue(), -1);
    }

    /// <summary>
    /// A death between the atks and atke cues of atk_2 would otherwise leave the box armed.
    /// </summary>
    public override void OnDeath() => Monster.m_SkillBox_1?.Disarm();

    protected override void Shoot(string cue) => Spit(Mouth, speed: 20);

    void Begin(string animation)
    {
        // Whatever a case switches on here must be switched off under the same animation name in
        // End.
        switch (animation)
        {
            case "atk_2":
                Monster.m_SkillBox_1?.Arm(Monster.GetAttackValue());
                break;
            case "t_atk_2":
                Monster.Pursue(speed: 2, seconds: 2);
                Monster.isValidPosition = true;
                break;
            case "t_atk_4":
                Monster.SetUnstoppable(true);
                break;
        }
    }

    void End(string animation)
    {
        switch (animation)
        {
            case "atk_2":
                Monster.m_SkillBox_1?.Disarm();
                break;
            // Begin sets only isValidPosition itself, but the end of the pursuit clears both
            // flags.
            case "t_atk_2":
                (Monster.isValidPosition, Monster.m_UpdateShiftDir) = (false, false);
                break;
            case "t_atk_4":
                Monster.SetUnstoppable(false);
                break;
        }
    }
}
