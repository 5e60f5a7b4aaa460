namespace Cinderwake.Playtest;

/// <summary>A run did not go as its script said.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
