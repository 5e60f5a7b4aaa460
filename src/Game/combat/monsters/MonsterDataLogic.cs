public sealed partial class MonsterDataLogic : Component
{
}
