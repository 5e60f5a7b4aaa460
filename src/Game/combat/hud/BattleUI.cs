public sealed partial class BattleUI : Component
{
}
