using Tithe.Game;

namespace Tithe.Desktop;

/// <summary>The system's message box, for what the game has to say when it has no window to say it in.</summary>
static class MessageBox
{
    /// <summary>Begins the line that the trace gives to a box once it has been shown and closed, with its text on one line.</summary>
    public const string Trace = "message box: ";

    /// <summary>Waits until the player closes the box. Without a display it fails at once and shows nothing.</summary>
    public static unsafe void Show(SDL_MessageBoxFlags kind, string text)
    {
        if (SDL_ShowSimpleMessageBox(kind, TitheGame.Title, text, null) && DesktopGame.Tracing)
            Console.WriteLine($"{Trace}{text.ReplaceLineEndings(" ")}");
    }
}
