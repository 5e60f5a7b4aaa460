/// <summary>The reach of an attack: a trigger that knows whether the player or a smashable item is inside.</summary>
public sealed class monsterAtkBox : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    /// <summary>Armed: the player takes <see cref="damageValue"/> on entering, once.</summary>
    bool waitForDamage;
    float damageValue;

    public Node? atkPlayer { get; private set; }

    /// <summary>The item that entered last.</summary>
    public GameMapItem? atkItem { get; private set; }

    /// <summary>Something that can be hit is inside.</summary>
    public bool mIscollision { get; private set; }

    public bool HoldsPlayer => mIscollision && atkPlayer is not null;

    public void Arm(float damage) => (waitForDamage, damageValue) = (true, damage);

    public void Disarm() => (waitForDamage, damageValue) = (false, 0);

    public void OnTriggerEnter(Collider other)
    {
        atkItem = other.Node.TryGet<GameMapItem>();
        mIscollision |= atkItem?.Type is MAPITEM_TYPE.MapItem_For_Monster or MAPITEM_TYPE.MapItem_For_All;
        OnTriggerStay(other);
        if (waitForDamage && IsPlayer(other))
        {
            other.Node.Get<PlayerControl>().ExcuteDamage(damageValue, -1);
            Disarm();
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (IsPlayer(other))
            (mIscollision, atkPlayer) = (true, other.Node);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other))
            (mIscollision, atkPlayer) = (false, null);
        else if (atkItem is not null)
            (mIscollision, atkItem) = (false, null);
    }

    static bool IsPlayer(Collider other) => other.Node.Name == Global.mcurBattleRoleObjectName;
}
