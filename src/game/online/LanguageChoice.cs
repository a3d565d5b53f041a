/*
 * Lets the player switch between English and one other language. Start first picks the entries to
 * show and then marks the current one. Choosing another goes through DisplayChangeLangDialog,
 * whose approve button stores the code and moves the mark. The entries must be filled in before
 * Start runs.
 */
namespace Tithe.Game;

/// <summary>Offers English beside the player's own language. A choice takes effect at the next start.</summary>
public sealed class LanguageChoice : Component
{
    public const string DialogName = "Change Language";

    public Node languageSelectParent = null!;
    public Button approveButton = null!;

    /// <summary>By language code: the entry of the list, and its check mark.</summary>
    public readonly Dictionary<string, (Node Option, Node Mark)> entries = [];

    static string Stored => Localize.GetLanguageCode();

    public static string NameKey(string code) => code switch { "de" => "german", "es" => "spanish", _ => "english" };

    public static bool IsSupportedNonEnglish(string code) => code is "de" or "es";

    public void DisplayChangeLangDialog(string code)
    {
        if (code == Stored)
            return;

        // One button serves every language, so it is bound to the code in question before the
        // dialog opens.
        approveButton.Rebind(() => ClickLanguageApproveButton(code));
        UI.ui.DisplayDialog(DialogName, Localize.Get("localize_question", Localize.Get(NameKey(code))), Localize.Get("newstart_warning"), title: Localize.Get("change_lang"));
    }

    public void ClickLanguageApproveButton(string code)
    {
        Preferences.SetString(Localize.PreferenceKey, code);
        Preferences.Flush();
        foreach (var (language, entry) in entries)
            entry.Mark.Active = language == code;
    }

    protected override void Start()
    {
        InitLanguageOptions();
        // Approving the language already in use sets the check marks, and writes its code to the
        // preferences as well.
        ClickLanguageApproveButton(Stored);
    }

    void InitLanguageOptions()
    {
        // A stored language other than English counts as the player's own; otherwise the system's
        // does. English on a German system offers both, while on a French one the list is hidden,
        // as "fr" is not supported.
        var own = Stored == Localize.English ? Localize.GetSystemLanguageCode() : Stored;
        languageSelectParent.Active = IsSupportedNonEnglish(own);
        foreach (var (language, entry) in entries)
            entry.Option.Active = language == Localize.English || language == own;
    }
}
