namespace Tithe.Game;

/// <summary>The back key.</summary>
public sealed class InputCommands : Component;
