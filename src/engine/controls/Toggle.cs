namespace Tithe.Engine;

/// <summary>Toggles of which at most one is on. Clicking the one that is on leaves it on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);
}

/// <summary>A button that stays on or off.</summary>
public class Toggle : Button
{
    readonly Node? mark;
    readonly ToggleGroup? group;
    bool isOn;

    /// <param name="mark">Shown while the toggle is on. It is added as a child unless it already has a parent.</param>
    public Toggle(ButtonSkin skin, Node? mark = null, ToggleGroup? group = null) : base(skin)
    {
        (this.mark, this.group) = (mark?.Hidden(), group);
        group?.Members.Add(this);
        if (mark is { Parent: null })
            Add(mark);
    }

    /// <summary>Raised for changes by code as for those by a click.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            if (value && group?.Selected is { } other)
                other.IsOn = false;
            SetWithoutNotice(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool on)
    {
        if (on)
            group?.Selected?.SetWithoutNotice(false);
        isOn = on;
        mark?.Active = on;
    }

    public override void PerformClick()
    {
        IsOn = !isOn || group is not null;
        base.PerformClick();
    }
}
