public sealed partial class JoyStick : Component
{
}
