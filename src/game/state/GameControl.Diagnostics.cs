namespace Tithe.Game;

// For the makers of the game.
public sealed partial class GameControl
{
    /// <summary>The text of the start-up console.</summary>
    public string loginInfo = "";

    /// <summary>Adds a line to the start-up console, while that is shown. Safe to call from any thread.</summary>
    public void DisplayLoginInfo(string newInfo)
    {
        if (displayLoginConsole && !mainSceneHasLoaded)
            MainThread.Enqueue(() => loginInfo += "\n" + newInfo);
    }

    /// <summary>Shows whether crashes get reported.</summary>
    public void TestCrash() => throw new Exception("This is a test-crash.");
}
