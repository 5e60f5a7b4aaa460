public sealed partial class PlayerControl : Component
{
}
