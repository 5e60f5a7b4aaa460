/// <summary>One of the inventory's two tabs: its widgets, its filter and what is selected on it.</summary>
public sealed class InventoryTab : Component
{
    /// <summary>The filter that lets everything through; any other is a weapon class or an armour slot.</summary>
    public const int Everything = -1;

    public GamePropType Kind;
    public ItemId Parts;
    public Node List = null!, FilterPanel = null!;
    public StatPanel Stats = null!;
    public SlidingPicture Picture = null!;

    public int Filter { get; set; } = Everything;

    public PlayerGear? Selected { get; set; }

    public List<GearCell> Cells { get; set; } = [];

    public GearCell? SelectedCell => Cells.Find(cell => cell.Gear == Selected);

    public bool HoldsWeapons => Kind == GamePropType.Weapon;

    public List<PlayerGear> Owned(bool usingFirst) => HoldsWeapons
        ? [.. WeaponManager.Instance.GetSortedWeaponList(usingFirst)]
        : [.. EquipManager.Instance.GetSortedEquipList(usingFirst)];

    public PlayerGear ById(int id) =>
        HoldsWeapons ? WeaponManager.Instance.GetWeaponById(id)! : EquipManager.Instance.GetEquipById(id)!;

    public bool PassesFilter(PlayerGear gear) => Filter == Everything
        || Filter == (gear is PlayerWeapon weapon ? (int)weapon.getWpData().mGunType : (int)((PlayerEquip)gear).Slot);

    public void ShowStats()
    {
        if (Selected is not null)
            Stats.Show(Selected);
    }

    public void Show(bool shown)
    {
        List.Active = shown;
        Stats.Node.Active = shown && Selected is not null;
        Node.Get<Image>().Alpha = shown ? 1 : 0;
        foreach (var child in Node.Children)
            child.Get<Widget>().Color = shown ? Color.White : new Color(0.5f, 0.5f, 0.5f);
    }
}
