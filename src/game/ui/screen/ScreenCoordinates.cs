namespace Tithe.Game;

/// <summary>The logical screen's measures, and shares of it as pixels.</summary>
public static class ScreenCoordinates
{
    public static float screenWidth => Screen.Width;
    public static float screenHeight => Screen.Height;

    /// <summary>Width over height, so below 1.</summary>
    public static float aspectRatio => screenWidth / screenHeight;

    public static float PercentageToResolutionX(float share) => share * screenWidth;

    public static float PercentageToResolutionY(float share) => share * screenHeight;
}
