/*
 * Shows the player's money, coins, energy and puzzle pieces above a screen, with the title and
 * slots that suit that screen. Create builds the bar from its template and runs Init, which finds
 * the widgets, wires the slots to the shop or the energy dialog and fills in the amounts. From
 * then on each FRESHRES broadcast makes FlushRes read PlayerData again, until OnDestroy ends the
 * subscription. Code that changes these amounts has to send that broadcast for the bar to follow.
 */
using orvel;

/// <summary>The bar atop a full screen: its title and what the player has. Energy comes back while it shows.</summary>
public sealed class topComponent : Component
{
    const float SlideDistance = 80;
    const float SlideSeconds = 0.3f;

    Node m_Content = null!;
    Text m_MoneyTxt = null!, m_CoinTxt = null!, m_PowerTxt = null!, m_WeaponPuzzleTxt = null!, m_EquipPuzzleTxt = null!;
    View_Id m_CurViewId;
    Node m_Power = null!, m_WeaponPuzzle = null!, m_EquipPuzzle = null!;
    /// <summary>
    /// Null when the template has no "Tex_max"; FlushRes then skips the maximum.
    /// </summary>
    Text? vitalityMaxTxt;

    /// <summary>Puts a bar on a screen. What its back button does, and the sound of that, is the screen's.</summary>
    public static topComponent Create(Node root, View_Id id, Action back)
    {
        var bar = Template.Create("Prefabs/uiPrefab/Panel_top", root).Get<topComponent>();
        bar.Init(id);
        bar.Node.OnClick("Btn_back", back, sound: null);
        return bar;
    }

    /// <summary>
    /// Valid only after Init, which sets m_Power.
    /// </summary>
    public Vector2 EnergyIconPosition => m_Power["Btn_vitalitySlot/Img_vitality"].WorldPosition;

    /// <summary>
    /// Meant to run once for each bar, as it adds a listener. The nodes are looked up first because
    /// FlushRes and FlushTitle write to them.
    /// </summary>
    public void Init(View_Id id)
    {
        m_CurViewId = id;
        m_Content = Node["SV_resSlot/Viewport/Content"];
        m_Power = m_Content["Emp_vitalitySlot"];
        m_WeaponPuzzle = m_Content["Emp_armorpartSlot"];
        m_EquipPuzzle = m_Content["Emp_armspartSlot"];
        vitalityMaxTxt = m_Power.Find("Btn_vitalitySlot/Tex_max")?.Get<Text>();

        m_CoinTxt = WireSlot(m_Content["Emp_goldSlot/Btn_goldSlot"], () => OpenShop(ShopPage.PAGE_GOLDCOIN));
        m_MoneyTxt = WireSlot(m_Content["Emp_cashSlot/Btn_cashSlot"], () => OpenShop(ShopPage.PAGE_CASH));
        m_WeaponPuzzleTxt = WireSlot(m_WeaponPuzzle["Btn_armorpartSlot"], () => OpenShop(ShopPage.PAGE_SALE));
        m_EquipPuzzleTxt = WireSlot(m_EquipPuzzle["Btn_armspartSlot"], () => OpenShop(ShopPage.PAGE_SALE));
        m_PowerTxt = WireSlot(m_Power["Btn_vitalitySlot"], () => UI_BuyVitality.showDialog(View_Id.UI_BuyVitality));

        // Called by hand once, since the listener hears only of later changes.
        FlushRes(Global.FRESHRES, null);
        FlushTitle();
        BroadcastCenter.addListener(Global.FRESHRES, FlushRes);
    }

    /// <summary>Drops into place from above while fading in.</summary>
    public void SlideIn() => Global.UIYAxisInAndOut(Node, isUp: false, isIn: true, SlideDistance, SlideSeconds);

    /// <summary>
    /// The parameters are there to fit the listener's signature; the amounts come straight from
    /// PlayerData.
    /// </summary>
    public void FlushRes(string key, DataBundle? db)
    {
        m_MoneyTxt.Show(PlayerData.Money);
        m_CoinTxt.Show(PlayerData.Coins);
        m_PowerTxt.Show(PlayerData.CurPower);
        m_WeaponPuzzleTxt.Show(PlayerData.WeaponPuzzle);
        m_EquipPuzzleTxt.Show(PlayerData.EquipPuzzle);
        vitalityMaxTxt?.Show(Global.GetMaxPower());
    }

    public void FlushTitle()
    {
        (string? title, Node[] slots) = m_CurViewId switch
        {
            View_Id.UI_rolePanel => ("CHARACTER", [m_Power]),
            View_Id.UI_homePanel => ("HOMEPAGE", [m_Power]),
            View_Id.UI_shop => ("SHOP", [m_Power]),
            View_Id.UI_weapon => ("INVENTORY", [m_WeaponPuzzle, m_EquipPuzzle]),
            View_Id.UI_equipment => ("EQUIPMENT", [m_WeaponPuzzle, m_EquipPuzzle]),
            View_Id.UI_LuckyBox => ("LUCKYBOX", [m_WeaponPuzzle, m_EquipPuzzle]),
            View_Id.UI_CollectionPanel => ("CLUE", []),
            _ => ((string?)null, Array.Empty<Node>()),
        };
        // A view that the switch does not name keeps the title and the slots as the template has
        // them.
        if (title is not null)
            Node.SetText("Tex_pageTitle", title);
        // Slots are only switched on here, so one that should stay hidden has to be inactive in
        // the template. The inventory, for example, turns on both puzzle slots and leaves the
        // energy slot as it was.
        foreach (var slot in slots)
            slot.Active = true;
    }

    /// <summary>
    /// Runs on every frame through OnFrame, and relies on RecoverPowerIfDue to decide whether
    /// anything is due.
    /// </summary>
    public static void FlushPowerTime() => PlayerData.RecoverPowerIfDue();

    protected override void OnFrame() => FlushPowerTime();

    /// <summary>
    /// Without this, a later broadcast would still call FlushRes on a destroyed bar.
    /// </summary>
    protected override void OnDestroy() => BroadcastCenter.removeListener(Global.FRESHRES, FlushRes);

    /// <summary>
    /// Wires the whole button and returns the amount's text inside it, so that Init does both in
    /// one step.
    /// </summary>
    static Text WireSlot(Node button, Action open) => button.OnClick(".", open, sound: null).Node.Get<Text>("Tex_num");

    public static void OpenShop(ShopPage page) => UI_shop.showView(page, View_Id.UI_shop);
}
