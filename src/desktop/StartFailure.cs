namespace Tithe.Desktop;

/// <summary>The game cannot start. The message is for the player; a terminal is shown it as one line.</summary>
sealed class StartFailure(string message) : Exception(message);
