namespace Tithe.Game;

/// <summary>The dialogs with which the shop, the shrine and the page say no.</summary>
static class Refusal
{
    public static void Show(string key) => UI.ui.DisplayDialog("Error Standard", Localize.Get(key), "", "", "", 0);

    public static void TooFewDrops(string key) => UI.ui.DisplayDialog("Error Get EB", Localize.Get(key), "", "", "", 0);
}
