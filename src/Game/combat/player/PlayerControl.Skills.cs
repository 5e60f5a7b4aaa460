/// <summary>
/// Carries out the skill that UsePlayerSKill is given. Grenades and the UAV go to one
/// UseSkillParter, made on first use, while healing and the sprint are done here through buffs or a
/// direct change of health. Visual effects are children of the player's node, shown when a skill
/// starts and hidden again by a callback at the end of the animation or buff.
/// </summary>
public enum PLAYER_SKILL
{
    NONE,
    SKILL_NORMALBOOM,
    SKILL_TRACEBOOM,
    SKILL_ADDHP,
    SKILL_UAV,
    SKILL_ICEBOOM,
    SKILL_ADDSPEED,
    SKILL_AddHpAtOnce,
    SKILL_MAX,
}

// Grenades, the med kit and the role's skill. Their stock and cool-downs are the HUD's.
public sealed partial class PlayerControl
{
    const float MedKitSeconds = 10, MedKitSharePerSecond = 0.05f;
    const float SprintSeconds = 20, SprintSpeed = 1.3f, SprintFireInterval = 0.7f;
    const float SurgeryShare = 0.5f;

    UseSkillParter _useSkillParter => field ??= new UseSkillParter(this);

    /// <summary>
    /// Looked up at every use, so it follows a change of the current role.
    /// </summary>
    SkillData skillData => GameConfigData.playerSkill[GameConfigData.roleData[PlayerData.mCurUsedRoleId].sklId];

    public void UsePlayerSKill(PLAYER_SKILL skillId)
    {
        // NONE and SKILL_MAX match no case and do nothing.
        switch (skillId)
        {
            case PLAYER_SKILL.SKILL_NORMALBOOM:
                _useSkillParter.UseAntitankSkill(skillId);
                Global.OnLevelEvent("use_gre");
                break;
            case PLAYER_SKILL.SKILL_TRACEBOOM:
                _useSkillParter.UseAntitankSkill(skillId);
                break;
            case PLAYER_SKILL.SKILL_ICEBOOM:
                _useSkillParter.UseAntitankSkill(skillId);
                Global.OnLevelEvent("use_icegre");
                break;
            case PLAYER_SKILL.SKILL_UAV:
                _useSkillParter.CreateUAV();
                break;
            case PLAYER_SKILL.SKILL_ADDHP:
                PlaySound("battle_heal");
                // The amount is worked out once, at the moment of use: a maximum health of 200
                // passes 10 to the buff.
                AddBuff(BuffType.TreatMent, BuffEffectType.InstanceAddHp, MedKitSeconds, MedKitSharePerSecond * GetTotalHp(), 1);
                PlayEffect("treateAnim", "treat");
                break;
            case PLAYER_SKILL.SKILL_ADDSPEED:
                PlaySound("battle_heal");
                Sprint();
                Global.OnLevelEvent("use_skill6");
                break;
            case PLAYER_SKILL.SKILL_AddHpAtOnce:
                PlaySound("battle_heal");
                // updateHp caps the result, so 150 of 200 health plus the half of 100 ends at 200.
                updateHp(SurgeryShare * GetTotalHp());
                Global.OnLevelEvent("use_skill7");
                break;
        }
    }

    /// <summary>
    /// The skill's animation name also has to be the name of the child that plays it.
    /// </summary>
    public void SkillAnimation() => PlayEffect(skillData.m_Animation, skillData.m_Animation);

    void Sprint()
    {
        var addSpeedEffect = Node["effect_sprint"];
        addSpeedEffect.Active = true;
        // The buff carries only the walking speed and hides the effect when it completes. The
        // faster fire is set separately below, with the same duration so that both run equally
        // long.
        buffLogic.AddBuff(new Buff(BuffType.Accelerate, BuffEffectType.InstantChangeMoveSpd, SprintSeconds, SprintSpeed, 1)
        {
            BuffCompleted = () => addSpeedEffect.Active = false,
        });
        ChangeShootSpeed(SprintFireInterval, SprintSeconds);
    }

    /// <summary>Shows a child for the length of one of its animations.</summary>
    void PlayEffect(string child, string animation)
    {
        var effect = Node.Get<RigRenderer>(child);
        effect.Node.Active = true;
        effect.Play(animation);
        // The renderer is used again each time, so without this every use would add one more
        // handler. It also removes handlers that other code has put on this child.
        effect.Completed.Clear();
        effect.Completed.Add(_ => effect.Node.Active = false);
    }
}
