/*
 * Runs each named tour in each of three languages on an album without a folder, then fails with
 * whatever findings the album gathered, one to a line.
 */
namespace Tithe.Tests.ScenesTests;

public class TourTests
{
    /// <summary>
    /// The matrix crosses the tours with the languages, so one more tour adds three cases.
    /// </summary>
    public static MatrixTheoryData<string, string> Visits => new(Tours.Names, ["en", "de", "es"]);

    [Theory]
    [MemberData(nameof(Visits))]
    public void Every_screen_can_be_reached_and_its_texts_fit(string tour, string language)
    {
        // Each language also takes one of the three screen shapes.
        var window = language switch { "de" => WindowSize.Usual, "es" => new WindowSize(600, 1000), _ => new WindowSize(768, 1024) };
        var album = new Album(new Setup { Language = language, Window = window }, folder: null);

        Tours.Run(tour, album);

        Assert.True(album.Findings.Count == 0, string.Join('\n', album.Findings));
    }
}
