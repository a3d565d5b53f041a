/*
 * Fills the journal page with the state of the paths and the lifetime figures. Start writes the
 * path entries once, whereas Step rewrites the figures for as long as the page can be seen. The
 * nodes and labels must be assigned before either runs.
 */
using System.Text;

namespace Tithe.Game;

// The record of the universe, a page of the right screen from the first transcension on.
public sealed partial class TranscensionEffects
{
    /// <summary>
    /// ToRoman takes signs greedily from the front, so values must fall and each subtractive pair
    /// must precede the smaller sign: with V before IX, 9 would become VIIII.
    /// </summary>
    static readonly (int Value, string Sign)[] RomanSigns =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>By path.</summary>
    public readonly List<(Node Entry, Label Level, Label Description)> journalComponents = [];

    public Node journalTransButton = null!;
    public Label transcensionTimes = null!, allAllTimeSouls = null!, highestAstralLevel = null!, totalEssence = null!, totalEssenceBonus = null!;

    public static string ToRoman(int number)
    {
        // Zero passes and yields an empty numeral, which Start and GetCultistEffect need for a
        // path at level 0.
        if (number is < 0 or > 3999)
            throw new ArgumentOutOfRangeException(nameof(number), "insert value betwheen 1 and 3999");

        var numeral = new StringBuilder();
        foreach (var (value, sign) in RomanSigns)
        {
            // Repeats a sign while it still fits: 1994 gives M, CM, XC and IV.
            for (; number >= value; number -= value)
                numeral.Append(sign);
        }

        return numeral.ToString();
    }

    public void ShowEssence()
    {
        totalEssence.Text = NumberDisplay.Plain(Hub.allTimeEssence);
        // The multiplier includes the base of 1, so 1.5 is shown as an added 50.
        totalEssenceBonus.Text = Percent.Added(NumberDisplay.Plain(MathF.Round((Minion.allTimeEssenceMultiplier - 1) * 100)));
    }

    protected override void Step()
    {
        // Skips the work of formatting while the page is hidden or scrolled off the screen.
        if (allAllTimeSouls.ActiveInHierarchy && allAllTimeSouls.ScreenBounds.Overlaps(Screen.Bounds))
            ShowFigures();
    }

    void ShowFigures()
    {
        // Counts universes rather than transcensions, so after one transcension it reads II.
        transcensionTimes.Text = ToRoman(Hub.timesTranscended + 1);
        highestAstralLevel.Text = NumberDisplay.Short(Hub.bestAstralLevel);
        allAllTimeSouls.Text = NumberDisplay.Short(Hub.allAllTimeSouls);
        ShowEssence();
    }

    protected override void Start()
    {
        // Zip pairs by position, so journalComponents must follow the order of Paths.All; a path
        // without a component is left out silently.
        foreach (var (path, (entry, level, description)) in Paths.All.Zip(journalComponents))
        {
            entry.Active = path.Level > 0;
            level.Text = ToRoman(path.Level);
            description.Text = PermanentUpgrades.upgrades.GetTransPathDescription(path.Id, path.Level, stacking: true);
        }
    }
}
