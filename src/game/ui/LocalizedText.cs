/*
 * Chooses a key once at creation, then looks its text up at each enable and, while enabled, at
 * each language change. SetKey replaces the key and refreshes at once. While there is a key, text
 * written through SetText lasts only until the next refresh.
 */
namespace Tithe.Game;

/// <summary>Keeps the label that it sits on showing the text of one key.</summary>
public sealed class LocalizedText(string key = "", bool keyIsText = false) : Component
{
    static readonly HashSet<string> AutoKeys = new(StringComparer.OrdinalIgnoreCase) { "yes", "no", "ok" };

    string? keyInUse;

    Label Label => (Label)Node;

    public void SetKey(string newKey)
    {
        (key, keyInUse, keyIsText) = (newKey, newKey, false);
        Relocalize();
    }

    public void SetText(string text) => Label.Text = text;

    public string GetRawText() => Label.Text;

    public void Relocalize()
    {
        if (keyInUse is not null)
            SetText(Localize.Get(keyInUse));
    }

    protected override void OnCreate() => keyInUse = ResolveKey();

    protected override void OnEnable()
    {
        Localize.OnLanguageChanged += Relocalize;
        Relocalize();
    }

    protected override void OnDisable() => Localize.OnLanguageChanged -= Relocalize;

    string? ResolveKey()
    {
        if (keyIsText)
            return GetRawText();
        if (key.Length > 0)
            return key;
        // Yields the set's own spelling, so a label reading " OK " gets the key "ok"; other text
        // gives null, which leaves the label alone.
        return AutoKeys.TryGetValue(GetRawText().Trim(), out var automatic) ? automatic : null;
    }
}
