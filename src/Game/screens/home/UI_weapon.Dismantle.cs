/*
 * Lets the player pick gear, previews its parts and exchanges it for a reward.
 * visibleResovelPanel(true) drops earlier picks and fills the list; each tap then goes through
 * Pick, which updates the preview. Resovle adds up the refund, discards the gear, redraws the tab,
 * grants the reward and opens the panel afresh. The picks are held as ids in m_ResovelIds and
 * belong to the current tab.
 */
using orvel;

// The panel that breaks spare gear of the shown tab down into parts and money.
public sealed partial class UI_weapon
{
    /// <summary>The share of what its upgrades cost that a piece of gear gives back.</summary>
    const double RefundShare = 0.8;

    /// <summary>In the order of picking.</summary>
    readonly List<int> m_ResovelIds = [];

    /// <summary>
    /// Evaluated lazily: each use looks the ids up in the tab again.
    /// </summary>
    IEnumerable<PlayerGear> Picked => m_ResovelIds.Select(Tab.ById);

    Node m_ResovelPanel => m_Root["popup01"];

    Node m_ResovleBtn => m_RightPanel["Button_resolve"];

    public void visibleResovelPanel(bool visisble)
    {
        m_ResovelPanel.Active = visisble;
        // Cleared before the count is redrawn, so the panel starts at 0 with a grey button.
        m_ResovelIds.Clear();
        FlushPuzzleCount();
        var list = m_ResovelPanel["Scroll"];
        if (!visisble)
        {
            clearChild(list.Get<ScrollView>().Content, lessCount: 1);
            return;
        }

        m_ResovelPanel.SetSprite("buttominfo/img_piece", RewardLook.Of(Tab.Parts).Picture!);
        var owned = Tab.Owned(usingFirst: false);
        PutLessonPistolFirst(owned);
        var cells = GearCell.Fill(list, owned, Pick);
        list.Get<ScrollView>().Progress = 0;
        TeachPicking(cells);
    }

    public void FlushPuzzleCount()
    {
        // Counts base parts only. A piece worth 10 whose upgrades took 24 parts shows 10 here, but
        // yields 10 + (int)19.2 = 29.
        m_ResovelPanel.SetText("buttominfo/img_piece/Text", Picked.Sum(BaseParts));

        // With nothing picked the button still answers, with a reward of nothing, but it does not invite a press.
        foreach (var widget in m_ResovelPanel["Button"].AllBelow<Widget>())
            widget.Grey = m_ResovelIds.Count == 0;
    }

    public void Resovle()
    {
        var (parts, money) = (0, 0);
        foreach (var gear in Picked)
        {
            parts += BaseParts(gear) + (int)(Global.GetResovleBackPuzzle(m_IsWeaponTab, gear.mId) * RefundShare);
            // Rounded down for each piece, not for the sum: two pieces that cost 7 each give 5 + 5
            // = 10, where 14 together would give 11.
            money += (int)(Global.GetResovleBackMoney(m_IsWeaponTab, gear.mId) * RefundShare);
            // Comes after the values are read. The loop walks m_ResovelIds, which Discard leaves
            // alone, so removing gear does not upset it.
            Discard(gear);
        }
        // Selects the first remaining piece if the selected one was just discarded.
        FlushLeft(Tab);
        ShowTab();

        List<Reward> refund = [new(GamePropType.Item, (int)Tab.Parts, parts)];
        // Parts are listed even at 0; money is left out when there is none.
        if (money > 0)
            refund.Add(new(GamePropType.Item, (int)ItemId.Money, money));
        TeachAfterDismantling(UI_GetReward.GrantAndShow(refund));
        visibleResovelPanel(true);
        BroadcastCenter.BoradCast(Global.FRESHRES);
    }

    /// <summary>
    /// Gear that is not a weapon must be a PlayerEquip, or the cast throws.
    /// </summary>
    static int BaseParts(PlayerGear gear) =>
        gear is PlayerWeapon weapon ? weapon.getWpData().mPuzzleNum : ((PlayerEquip)gear).getEquipData().mPuzzle;

    void WireDismantling()
    {
        m_ResovleBtn.OnClick(".", () => visibleResovelPanel(true));
        m_ResovelPanel.OnClick("Button", Resovle);
        m_ResovelPanel.OnClose("Button_quit", () =>
        {
            visibleResovelPanel(false);
            TeachLeaving();
        });
    }

    void Pick(GearCell cell)
    {
        var gear = cell.Gear!;
        if (gear.IsInUse)
        {
            ShowToast("This equipment is using");
            return;
        }

        // Toggles the pick: Remove returns true if the id was there, which unmarks the cell. If it
        // returns false, the cell is marked and the id added below.
        cell.IsChosen = !m_ResovelIds.Remove(gear.mId);
        if (cell.IsChosen)
            m_ResovelIds.Add(gear.mId);
        FlushPuzzleCount();
        TeachAfterPicking();
    }

    void Discard(PlayerGear gear)
    {
        Global.OnEventTDU(m_IsWeaponTab ? "use_wpdis" : "use_equdis", $"param,{gear.RowId}_{gear.Level}");
        if (m_IsWeaponTab)
            WeaponManager.Instance.Remove(gear.mId);
        else
            EquipManager.Instance.Remove(gear.mId);
        // Forgets a selection that no longer exists, which is what makes FlushLeft choose another.
        if (Tab.Selected == gear)
            Tab.Selected = null;
    }
}
