public sealed partial class GameMapItem : Component
{
    public bool CanBreak;

    public void ExcuteDamage(float damage, Vector2 hitPoint, float angle) { }
}
