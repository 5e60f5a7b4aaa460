namespace Cinderwake.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is one line.</summary>
public sealed class StartException(string reason) : Exception(reason);
