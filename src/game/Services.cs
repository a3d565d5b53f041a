using Tithe.Platform;

namespace Tithe.Game;

/// <summary>The outside services that the host handed to the running game.</summary>
public static class Services
{
    public static PlatformServices Current { get; set; } = null!;
}
