namespace Tithe.Engine;

/// <summary>
/// Marks a window, menu, panel or box that lies over the screen and that the back key takes away. Of those shown, the one
/// drawn on top goes first, and only it: one thing a press. Something that has to be answered holds the key and goes nowhere.
/// </summary>
public sealed class OnTop : Component
{
    readonly Action? close;
    Func<bool> counts = () => true;

    OnTop(Action? close) => this.close = close;

    /// <summary>The back key runs <paramref name="close"/>.</summary>
    public static OnTop ClosedBy(Action close) => new(close);

    /// <summary>The back key clicks the button, and does nothing while a click could not.</summary>
    public static OnTop ClosedBy(Button button) => new(() => button.Click());

    /// <summary>The back key stops here and does nothing, until the player has answered.</summary>
    public static OnTop Answered() => new(null);

    /// <summary>Counts only while <paramref name="condition"/> holds, for something that is still shown as it goes.</summary>
    public OnTop While(Func<bool> condition)
    {
        counts = condition;
        return this;
    }

    /// <summary>Takes away what is drawn on top, if anything marked is shown.</summary>
    /// <returns>False when nothing marked is shown, so that the back key may do what it does on a bare screen.</returns>
    public static bool CloseTopmost()
    {
        if (Topmost(GameLoop.Current.Root) is not { } top)
            return false;

        top.close?.Invoke();
        return true;
    }

    /// <summary>Children are drawn after their parent and after their elder siblings, so the search runs the other way.</summary>
    static OnTop? Topmost(Node node)
    {
        if (!node.Active)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(node.Children[i]) is { } found)
                return found;
        }

        return node.ActiveInHierarchy && node.Find<OnTop>() is { Enabled: true } mark && mark.counts() ? mark : null;
    }
}
