namespace Cinderwake.Engine;

/// <summary>Something whose opacity can be tweened.</summary>
public interface IFadeable : IMortal
{
    float Alpha { get; set; }
}

/// <summary>Something whose colour, and so its opacity, can be tweened.</summary>
public interface ITinted : IFadeable
{
    Color Color { get; set; }

    float IFadeable.Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
