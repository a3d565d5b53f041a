namespace Tithe.Game;

/// <summary>Remembers that the toggle or button that it sits on was the player's choice, and chooses it again at the start.</summary>
/// <param name="selectionName">The preference that the options of one choice share.</param>
public sealed class SelectionPrefs(string selectionName, int selectionId) : Component
{
    public bool dontInvoteAtStart;

    /// <summary>The toggle that is on while nothing is stored. Among buttons it is always number 0.</summary>
    public int defaultSelection = 1;

    /// <summary>A choice must take effect although its screen has never been opened.</summary>
    protected override bool CreatedWhileHidden => true;

    public void SaveSelection()
    {
        Preferences.SetInt(selectionName, selectionId);
        Preferences.Flush();
    }

    // Two steps on, so that the whole scene has started; and on the scene, as the control may be hidden.
    protected override void OnCreate() => SceneManager.Active!.After(2 * Time.Delta, Bind);

    void Bind()
    {
        var restore = !dontInvoteAtStart && Preferences.GetInt(selectionName, Node is Toggle ? defaultSelection : 0) == selectionId;
        if (Node is Toggle toggle)
        {
            toggle.IsOn |= restore;
            toggle.Changed += on =>
            {
                if (on)
                    SaveSelection();
            };
        }
        else if (Node is Button button)
        {
            if (restore)
                button.PerformClick();
            button.Clicked += SaveSelection;
        }
    }
}
