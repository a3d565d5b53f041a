/*
 * Launches games with a chosen system language, stored preference or translator's table and checks
 * what Localize then returns. The files are written before Launch, which reads them, while the
 * last test changes the language of a running game.
 */
using Tithe.Platform;

namespace Tithe.Tests.UiTests;

public class LocalizeTests
{
    [Theory]
    [InlineData("de-AT", null, "de")]
    [InlineData("ca-ES", null, "es")]
    [InlineData("pt-BR", null, "en")]
    [InlineData("de-DE", "es", "es")]
    [InlineData("de-DE", "../../preferences", "de")]
    public void The_language_is_the_stored_one_if_it_is_known_and_else_the_systems(string system, string? stored, string expected)
    {
        using var game = new Playthrough(new Setup { Language = system });
        if (stored is not null)
            File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), $$"""{ "language": "{{stored}}" }""");

        game.Launch();

        // The choice is stored if nothing was; an unknown stored value such as "../../preferences"
        // is passed over but left as it was.
        Assert.Equal((expected, stored ?? expected), (Localize.CurrentLanguage, Preferences.GetString(Localize.PreferenceKey)));
    }

    [Theory]
    [InlineData("""{"entries": [{"key": "yes", "value": "Jo"}, {"key": "yes", "value": "Jawohl {0}"}, {"key": "no", "value": ""}]}""", "Jawohl {0}", "No")]
    [InlineData("""{"entries": [{"key": """, "Ja", "Nein")]
    public void A_translators_table_overrides_the_shipped_one_unless_it_is_damaged(string table, string yes, string no)
    {
        using var game = new Playthrough(new Setup { Language = "de", Settings = new Settings { externalLocalization = true } });
        Directory.CreateDirectory(Path.Combine(game.DataFolder, TextTables.Folder));
        File.WriteAllText(TextTables.PathIn(game.DataFolder, "de"), table);

        game.Launch();

        // Of two entries for yes the later wins, and an empty no gives "No", not the German
        // "Nein". The cut-off table is dropped as a whole.
        Assert.Equal((yes, no), (Localize.Get("yes"), Localize.Get("no")));
    }

    [Fact]
    public void Captions_follow_a_change_of_language_and_a_missing_key_is_marked_and_reported()
    {
        using var game = Playthrough.At(Stages.Fresh);
        game.OpenMinions();

        Localize.SetLanguage("es");

        Assert.True(game.ShowsText("Esbirros"));
        Assert.Equal("#unheard_of#", Localize.Get("unheard_of"));
        // The missing key is reported at the next step, not by Get itself.
        Assert.Throws<PlaytestException>(game.Step);
    }
}
