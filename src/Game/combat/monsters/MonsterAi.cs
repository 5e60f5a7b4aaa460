public sealed partial class MonsterAi : Component
{
}
