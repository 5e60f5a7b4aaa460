/// <summary>Throws the player's grenades.</summary>
public sealed class UseSkillParter(PlayerControl pl)
{
    /// <summary>The template of the grenade that a skill throws.</summary>
    public static string GrenadeOf(PLAYER_SKILL skill) => skill switch
    {
        PLAYER_SKILL.SKILL_NORMALBOOM => "Prefabs/item/bomb1",
        PLAYER_SKILL.SKILL_TRACEBOOM => "Prefabs/item/bomb2",
        _ => "Prefabs/item/bomb3",
    };

    public void UseAntitankSkill(PLAYER_SKILL skill)
    {
        Bombs.Throw(GrenadeOf(skill), pl.Node.WorldPosition, pl.Node.Forward);

        Tally.Add(ref DailyTaskManager.Instance.useBombCount);
        Tally.Add(ref DailyTaskManager.Instance.UseBombTotalCount);
    }

    /// <summary>No role has a drone.</summary>
    public void CreateUAV() { }
}
