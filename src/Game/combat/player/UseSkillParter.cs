/// <summary>Throws the player's grenades. How far they go is up to the mass and drag in their templates.</summary>
public sealed class UseSkillParter(PlayerControl pl)
{
    const float ThrowForce = 70, ThrowTorque = 1.5f;

    public void UseAntitankSkill(PLAYER_SKILL skill)
    {
        var grenade = Template.Create(skill switch
        {
            PLAYER_SKILL.SKILL_NORMALBOOM => "Prefabs/item/bomb1",
            PLAYER_SKILL.SKILL_TRACEBOOM => "Prefabs/item/bomb2",
            _ => "Prefabs/item/bomb3",
        });
        grenade.WorldPosition = pl.Node.WorldPosition;
        var body = grenade.Get<Body>();
        body.AddForce(pl.Node.Forward * ThrowForce);
        body.AddTorque(ThrowTorque);

        DailyTaskManager.Instance.useBombCount++;
        DailyTaskManager.Instance.UseBombTotalCount++;
    }

    /// <summary>No role has a drone.</summary>
    public void CreateUAV() { }
}
