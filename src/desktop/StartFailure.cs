namespace Tithe.Desktop;

/// <summary>The game cannot start. The message is one line for the player.</summary>
sealed class StartFailure(string message) : Exception(message);
