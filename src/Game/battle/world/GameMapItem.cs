/// <summary>
/// Runs the objects on a map that can be used up, through one component whose Type selects the
/// behaviour. Contacts come in through the trigger methods, and MeetPlayer acts on them or passes
/// pick-ups to PickUp; bullets come in through ExcuteDamage. Breaking an item, taking a key and
/// opening a locked door all end in Spend, which switches the colliders off and starts the item's
/// level script. OnComplete goes the same way but first marks the item as done, which shuts out
/// further damage and pick-ups.
/// </summary>
public enum MAPITEM_TYPE
{
    NONE, MapItem_DoorAuto, MapItem_DoorNormal, MapItem_For_Monster, MapItem_For_Player, MapItem_For_All, MapItem_StayInside,
    MapItem_PickItem, MapItem_Key, MapItem_DoorNeedKey, MapItem_NormalTask_Pos, MapItem_SlowForPlayer, MapItem_AtkForPlayer,
    MapItem_TeachWeapon, Max,
}

/// <summary>Something on a map that can be broken, picked up, opened or walked into. Its <see cref="Type"/> says which.</summary>
public sealed partial class GameMapItem : Component
{
    const string WoodWallTag = "WoodWall";
    const string SplinterEffect = "Prefabs/effect/eff_wallHurt", BreakEffect = "Prefabs/effect/eff_woodBreak";
    const float EffectSeconds = 2;

    public bool CanBreak = true;
    public float Hp;
    public MAPITEM_TYPE Type;
    /// <summary>
    /// Passed to the task manager when the player reaches the item, to tell which place was
    /// reached.
    /// </summary>
    public int TaskPosId = -1;
    public int ClueId = -1;
    public ItemId PropType;
    public GamePropType DropItemType;
    public int Count;

    /// <summary>The level script that starts when the item is broken or used.</summary>
    public string AnimationEventName = "";
    public int KeyId;
    public List<int> NeedKeys = [];
    public List<SpriteRenderer> HideList = [];
    public string DeadAnimationName = "";

    public bool m_BigMineBoom { get; private set; }

    /// <summary>
    /// Set only by OnComplete and never taken back. A key or a door that goes straight to Spend
    /// does not set it.
    /// </summary>
    public bool m_IsCmpt { get; private set; }

    /// <summary>What it shows when it is hit and when it breaks.</summary>
    public string[] EffectTemplates => Node.Tag == WoodWallTag ? [SplinterEffect, BreakEffect] : [];

    /// <param name="eugler">The rotation of the bullet.</param>
    public void ExcuteDamage(float damage, Vector2 hitPpint, float eugler)
    {
        if (m_IsCmpt || !CanBreak)
            return;

        // The floor of 0 makes the exact comparison below reliable: 5 points less 8 of damage give
        // 0, not -3. An item left at the default of 0 breaks at its first hit.
        Hp = Math.Max(0, Hp - damage);
        if (Hp == 0)
            OnDead();
        // Also runs for the hit that breaks the item, so splinters show together with the break
        // effect.
        OnHurt(hitPpint, eugler);
    }

    /// <summary>
    /// Turned by half a circle to face back along the bullet's path: a bullet at 90 gives splinters
    /// at 270.
    /// </summary>
    void OnHurt(Vector2 point, float bulletRotation) => ShowWoodEffect(SplinterEffect, point, bulletRotation + 180);

    void OnDead()
    {
        if (DeadAnimationName != "")
            Node.TryGet<RigRenderer>()?.Play(DeadAnimationName);
        ShowWoodEffect(BreakEffect, Node.WorldPosition, Node.WorldRotation);
        OnComplete();
    }

    void OnComplete()
    {
        // Set before the script starts, so that whatever the script sets off finds the item
        // already done.
        m_IsCmpt = true;
        Spend();
    }

    void Spend()
    {
        Node.SetColliders(false);
        AnimationEventManager.Instance.HandleAnimationEvent(AnimationEventName);
    }

    void ShowWoodEffect(string template, Vector2 position, float rotation)
    {
        if (Node.Tag != WoodWallTag)
            return;

        // Created switched off, so that it first appears in its final place and rotation.
        var effect = Assets.Load<Template>(template).CreateSwitchedOff();
        (effect.Position, effect.Rotation, effect.Active) = (position, rotation, true);
        // The delay runs on the game manager and not on this item, which may be destroyed before
        // the 2 seconds are over.
        GameManager.Instance.After(EffectSeconds, effect.Destroy);
    }
}
