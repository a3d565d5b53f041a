/*
 * Checks what the game reports about its players: events sent to analytics and to a social
 * network, and the source an installation came from. Consent decides whether the social network
 * hears anything, so events logged earlier are held back until the form is answered. The source is
 * worked out from a referrer text, which may hold an encrypted campaign, and is then stored in the
 * preferences and the cloud. Logs, recorded calls and restarts show that each thing is sent once.
 */
using System.Security.Cryptography;
using System.Text;
using Tithe.Platform;
using Tithe.Platform.Local;
using Tithe.Tests.OnlineTests;
using Tithe.Tests.StateTests;

namespace Tithe.Tests.MonetisationTests;

public sealed class MarketingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSocialNetworkHearsNothingBeforeConsentAndThenTheFirstFiftyEvents(bool consents)
    {
        using var game = new Playthrough(Online.StandIns, Stages.Fresh.With(hub => hub.sessionCount = 30));
        game.Play(_ => File.Delete(LocalPlatform.LogPath(game.DataFolder, "analytics")));
        foreach (var ascensions in new[] { 3, 3, 4 })
            MarketingEvents.Ascended(ascensions);
        for (var i = 0; i < 60; i++)
            MarketingEvents.LogRepeatable("GameplayItem0Bought");
        Assert.Empty(game.Logged("social"));

        game.OpenAccount();
        game.Click("settings_tab_play");
        game.Click("consent_open");
        // Opening the form is not yet an answer, so nothing may leave before the button is
        // pressed.
        Assert.Empty(game.Logged("social"));
        game.Answer("Consent Form", consents ? "consent_give" : "consent_refuse");

        // The ascensions 3, 3 and 4 leave a single Ascension3. With FirstLaunch that takes 2 of
        // the 50 places, so 48 of the 60 purchases still fit.
        string[] first = ["FirstLaunch", "Ascension3", .. Enumerable.Repeat("GameplayItem0Bought", 48)];
        Assert.Equal(consents ? first : [], game.Logged("social"));
        game.Restart();
        // Analytics has no such limit and gets all 60, and the restart must not report the first
        // launch again.
        Assert.Equal((1, 60), (game.Logged("analytics").Count(line => line == "FirstLaunch"), game.Logged("analytics").Count(line => line == "GameplayItem0Bought")));
    }

    /// <summary>
    /// Names are decoded, put in lower case, given underscores for other characters and cut to 36:
    /// the one of 40 letters and digits loses its last four. Encrypted content without a key still
    /// counts as social.
    /// </summary>
    [Theory]
    [InlineData("", "organic")]
    [InlineData("utm_source=google-play&utm_medium=organic", "organic")]
    [InlineData("utm_source=(not%20set)", "organic")]
    [InlineData("utm_source=Dark%20Tidings!", "dark_tidings_")]
    [InlineData("utm_source=a123456789b123456789c123456789d123456789", "a123456789b123456789c123456789d12345")]
    [InlineData("utm_source=apps.PhotoNet.example", "social")]
    [InlineData("""utm_content={"data":"ab12", "nonce" : "cd34"}""", "social")]
    public void AReferrerIsSortedIntoASource(string referrer, string source) =>
        Assert.Equal(new Attribution(source), Attribution.Of(referrer, new Settings(), (_, _, _) => throw new InvalidOperationException("There is no key.")));

    [Fact]
    public void ACampaignIsDecryptedAndRecordedOnceTheWriteGoesThrough()
    {
        byte[] key = RandomNumberGenerator.GetBytes(32), nonce = new byte[12], payload = Encoding.UTF8.GetBytes("""{"campaign_id": "1928"}""");
        // Room for the encrypted payload followed by the 16 bytes of the tag: 23 bytes of text
        // make 39.
        var data = new byte[payload.Length + 16];
        using (var cipher = new AesGcm(key, 16))
            cipher.Encrypt(nonce, payload, data.AsSpan(..^16), data.AsSpan(^16..));

        using var game = new Playthrough(new Setup { Settings = new Settings { standIns = true, referrerKey = Convert.ToHexString(key) } }, Stages.Fresh);
        File.WriteAllText(game.PathOf(LocalPlatform.ReferrerFileName),
            Uri.EscapeDataString($$"""{"data":"{{Convert.ToHexString(data)}}","nonce":"{{Convert.ToHexString(nonce)}}"}"""));
        // The first write fails, the next launch repeats it, and the one after that must leave it
        // alone, which makes two calls in all.
        game.Play(_ => game.Outages.Fail("database.set Acquisition", times: 1));
        game.Restart();
        game.Restart();

        Assert.Equal("1928", game.ReadCloud("Acquisition").Child("campaignId").AsText);
        Assert.Equal(2, game.Outages.Calls.Count(call => call.StartsWith("database.set Acquisition")));
        Assert.Single(game.Logged("analytics"), "property acq_campaign=1928");
    }

    [Fact]
    public void ALookupWithoutAnAnswerIsGivenUpAtTheThirdLaunch()
    {
        using var game = new Playthrough(Online.StandIns, Stages.Fresh);
        game.Play(_ => game.Outages.Fail("referrer"));
        game.Restart();
        // Two launches without an answer leave the source open, so a later one may still find it;
        // the third settles on organic.
        Assert.False(Preferences.HasKey("acqSource"));

        game.Restart();
        Assert.Equal("organic", Preferences.GetString("acqSource"));
    }
}
