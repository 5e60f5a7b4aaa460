/// <summary>A weapon, a piece of armour or a grenade in a list. The template names the children that it fills.</summary>
public sealed class GearCell : Component
{
    public string Title = "", Weapon = "", Armour = "", InUseMark = "", ChosenMark = "";

    /// <summary>Null for a grenade.</summary>
    public PlayerGear? Gear { get; private set; }

    public bool IsChosen
    {
        get => Node[ChosenMark].Active;
        set => Node[ChosenMark].Active = value;
    }

    /// <summary>Rebuilds a scroll view's list, whose child "empty" shows while there is nothing in it.</summary>
    public static List<GearCell> Fill<T>(Node list, IEnumerable<T> items, Action<GearCell, T> show, Action<GearCell> tapped)
    {
        var nodes = list.Get<ScrollView>().Content.Rebuild(items, (node, item) =>
        {
            var cell = node.Get<GearCell>();
            show(cell, item);
            node.OnClick(".", () => tapped(cell));
        });
        list.Show("empty", nodes.Count == 0);
        return nodes.ConvertAll(node => node.Get<GearCell>());
    }

    public static List<GearCell> Fill(Node list, IEnumerable<PlayerGear> gear, Action<GearCell> tapped) =>
        Fill(list, gear, (cell, one) => cell.Show(one), tapped);

    public void Show(PlayerGear gear)
    {
        Gear = gear;
        Show(gear.Look, gear.IsInUse);
        ShowLevel();
    }

    public void Show(RewardLook look, bool inUse)
    {
        look.ShowPicture(Node, Weapon, Armour, "prop");
        Node.SetSprite(".", look.Frame);
        Node.SetText(Title, look.Name);
        Node["Emp_star"].ShowFirst(look.Rank);
        Node.Show(InUseMark, inUse);
    }

    public void ShowLevel() => Node.SetText("txt_Lv", $"LV.{Gear!.Level}");
}
