namespace Birthday.Desktop.Launch;

/// <summary>Why the game cannot start, in one line for the person who tried.</summary>
public sealed class LaunchException(string message) : Exception(message);
