public sealed partial class TaskManager : Component
{
}
