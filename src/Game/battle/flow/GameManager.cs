public sealed partial class GameManager : Component
{
}
