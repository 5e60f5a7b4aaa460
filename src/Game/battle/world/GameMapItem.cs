public sealed partial class GameMapItem : Component
{
}
