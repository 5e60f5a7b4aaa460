public sealed partial class MapScript : Component
{
}
