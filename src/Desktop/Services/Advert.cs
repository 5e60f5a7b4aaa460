namespace Cinderwake.Desktop;

/// <param name="closed">Hears once whether it was watched to its end.</param>
sealed class Advert(Action<bool> closed) : Component
{
    public const string TemplatePath = "Prefabs/advert/Advert";

    protected override void OnStart() => After(5, () => closed(true));
}
