public sealed partial class GameMapItem : ITriggerEnter, ITriggerStay, ITriggerExit
{
    public const int TrialWeaponRow = 100;
    const float SlowSeconds = 4, SlowFactor = 0.7f, SlowPeriod = 1;

    /// <summary>
    /// Looked up at each use, so no reference to an earlier player is kept.
    /// </summary>
    static PlayerControl Player => GameManager.Instance.CurPlayer;

    public void OnTriggerEnter(Collider other)
    {
        if (Type == MAPITEM_TYPE.MapItem_TeachWeapon)
            LendTrialWeapon();
        else if (other.IsPlayer)
            MeetPlayer();
    }

    /// <summary>
    /// Runs as long as the contact lasts, so the covers stay hidden until the exit shows them
    /// again.
    /// </summary>
    public void OnTriggerStay(Collider other) => ShowCover(other, false);

    public void OnTriggerExit(Collider other) => ShowCover(other, true);

    void MeetPlayer()
    {
        switch (Type)
        {
            // A battle that is already won or lost must reach its result.
            case MAPITEM_TYPE.MapItem_DoorNormal when !GameManager.Instance.HasOutcome:
                Global.mIsBossRoom = true;
                GameManager.Instance.ClearMap();
                Scene.Current.Load("LoadingScene");
                break;
            // A mine that was set off stays on the map with a wider collider while its blast
            // plays. Without the first flag, touching it again would pick it up a second time.
            case MAPITEM_TYPE.MapItem_PickItem when !m_BigMineBoom && !m_IsCmpt:
                PickUp();
                break;
            case MAPITEM_TYPE.MapItem_Key:
                // The item itself is the key in the player's hands: HasKey later reads its Type
                // and KeyId, so its node is not destroyed here.
                Player.pickupItems.Add(this);
                Spend();
                break;
            // With NeedKeys 1 and 2 and only key 1 in hand, no case matches and the door stays
            // shut. An empty list opens it at once. Keys are not used up, so one key can serve
            // several doors.
            case MAPITEM_TYPE.MapItem_DoorNeedKey when NeedKeys.TrueForAll(HasKey):
                Spend();
                break;
            case MAPITEM_TYPE.MapItem_NormalTask_Pos:
                TaskManager.Instance.CheckTask(TaskType.MoveToSpecificPoition, -1, TaskPosId);
                // An id of -1 stands for no clue.
                if (ClueId != -1)
                    Global.completeLevelData?.ClueList.Add(ClueId);
                Spend();
                break;
            case MAPITEM_TYPE.MapItem_SlowForPlayer:
                // A buff first applies one period after it began, so the factor of 0.7 takes hold
                // after about 1 of the 4 seconds.
                Player.AddBuff(BuffType.Decelerate, BuffEffectType.InstantChangeMoveSpd, SlowSeconds, SlowFactor, SlowPeriod);
                break;
        }
    }

    static bool HasKey(int id) => Player.pickupItems.Exists(item => item.Type == MAPITEM_TYPE.MapItem_Key && item.KeyId == id);

    void LendTrialWeapon()
    {
        // The row is set before the HUD is told to change the weapon.
        Global.teachWeaponConfigId = TrialWeaponRow;
        GameManager.Instance.BattleUI.changeWeapon(false);
        Node.Destroy();
    }

    void ShowCover(Collider visitor, bool shown)
    {
        if (Type != MAPITEM_TYPE.MapItem_StayInside || !visitor.IsPlayer)
            return;

        foreach (var cover in HideList)
            cover.Enabled = shown;
    }
}
