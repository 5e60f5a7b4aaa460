namespace Cinderwake.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Setting it to something new raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!IsCreated)
                return;

            ShowState();
            if (value && Radio)
                SwitchSiblingsOff();
            Changed.Raise(value);
        }
    }

    public Signal<bool> Changed { get; } = new();

    /// <summary>Switching it on switches the toggles beside it off, and a click never switches it off.</summary>
    public bool Radio { get; set; }

    public Node? WhenOn { get; set; }

    public Node? WhenOff { get; set; }

    protected override void OnCreate() => ShowState();

    protected override void OnClick()
    {
        IsOn = Radio || !IsOn;
        base.OnClick();
    }

    void ShowState()
    {
        WhenOn?.Active = IsOn;
        WhenOff?.Active = !IsOn;
    }

    void SwitchSiblingsOff()
    {
        foreach (var sibling in Node.Parent?.Children.ToArray() ?? [])
        {
            if (sibling != Node)
                sibling.TryGet<Toggle>()?.IsOn = false;
        }
    }
}
