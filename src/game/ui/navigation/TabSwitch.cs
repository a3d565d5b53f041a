/*
 * Switches tabs in two separate halves: ChooseTab recolours the labels and ActivateStatSection
 * swaps the sections, so a full switch takes both.
 */
namespace Tithe.Game;

/// <summary>One tab of a screen, and the section that it shows.</summary>
public sealed class TabSwitch(Label buttonText, Node section) : Component
{
    public readonly Node section = section;
    /// <summary>
    /// Must leave out this tab, or its own section would be hidden again.
    /// </summary>
    public readonly List<TabSwitch> otherTabs = [];

    public void ChooseTab()
    {
        SelectTab();
        otherTabs.ForEach(tab => tab.UnselectTab());
    }

    public void SelectTab() => buttonText.Color = Palette.Bone;

    public void UnselectTab() => buttonText.Color = Palette.Muted;

    public void ActivateStatSection()
    {
        section.Show();
        otherTabs.ForEach(tab => tab.section.Hide());
    }
}
