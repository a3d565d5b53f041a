/*
 * Checks which notifications reach a player who leaves the game for a while. Each absence goes
 * through RemindersDuring, which minimises the game for some hours and returns the titles
 * delivered meanwhile. The stages decide what there is to be reminded of: minions for the offline
 * reminder, a shrine at work for the fetish. The last test skips the absence and asks for the
 * fetish reminder directly, to follow its id into the save.
 */
using Tithe.Tests.StateTests;

namespace Tithe.Tests.OnlineTests;

public sealed class ReminderTests
{
    /// <summary>
    /// One grave rat is enough to earn the offline reminder, which cultists alone do not bring.
    /// </summary>
    static readonly Stage Established = Stages.Fresh.With(hub => hub.minions[Rows.GraveRat] = 1);

    [Fact]
    public void TheOfflineReminderWaitsForTheWholeBlessedCapAndComesOnce()
    {
        using var game = Playthrough.At(Established.With(_ => Blessings.SpreadingCorruption.Owned = true));

        // Two absences of 3.9 hours exceed four hours together, yet bring nothing: the time counts
        // afresh from each departure.
        Assert.Empty(RemindersDuring(game, hours: 3.9));
        Assert.Empty(RemindersDuring(game, hours: 3.9));
        Assert.Equal(["Summon more minions!"], RemindersDuring(game, hours: 4.1));
        Assert.Single(game.Logged("analytics"), "ClickedNotificationAndroid");
    }

    [Fact]
    public void CultistsAloneBringNoReminderNorDoesAnythingOnceSwitchedOff()
    {
        using var game = Playthrough.At(Stages.Fresh.With(hub => hub.minions[Rows.Cultist] = 50));
        Assert.Empty(RemindersDuring(game, hours: 3));

        // With the rat in place, only the switch can hold the reminder back, before the restart
        // and after it.
        game.Hub.minions[Rows.GraveRat] = 1;
        game.OpenAccount();
        game.Click("settings_tab_play");
        game.Click("settings_notifications/settings_off");
        Assert.Empty(RemindersDuring(game, hours: 3));
        game.Restart();
        Assert.Empty(RemindersDuring(game, hours: 3));
    }

    /// <summary>
    /// The timer counts up, so it is set to the duration less the seconds left. The absence of 0.2
    /// hours is 720 seconds and outlasts both rows; the 80 seconds are therefore left out for being
    /// short, not for being unfinished.
    /// </summary>
    [Theory]
    [InlineData(600, true)]
    [InlineData(80, false)]
    public void AFetishIsAnnouncedUnlessItIsNearlyDone(float secondsLeft, bool announced)
    {
        using var game = Playthrough.At(Stages.Fresh.With(_ => Items.Shrine.Count = 1));
        (game.Hub.fireState, game.Hub.conjurationTimer) = (Shrine.FireState.Conjuring, Shrine.shrine.conjurationDuration - secondsLeft);

        Assert.Equal(announced ? ["A fetish is ready to collect!"] : [], RemindersDuring(game, hours: 0.2));
    }

    [Fact]
    public void AFetishReminderThatTheSaveDidNotKnowIsSavedAtOnceAndThenKept()
    {
        using var game = Playthrough.At(Stages.Fresh.With(_ => Items.Shrine.Count = 1));
        (game.Hub.fireState, game.Hub.conjurationTimer, game.Hub.notificationIdentifierFetish) = (Shrine.FireState.Conjuring, 0, 0);

        // An id of 0 means that no reminder is known. The call must make one and save it without
        // waiting for a later save, and the second call must return the same id instead of
        // another.
        var id = CloudMessages.messages.CheckNotificationFetishCollect();

        Assert.NotEqual(0, id);
        Assert.Equal(id, game.ReadSave().notificationIdentifierFetish);
        Assert.Equal(id, CloudMessages.messages.CheckNotificationFetishCollect());
    }

    static List<string> RemindersDuring(Playthrough game, double hours)
    {
        List<string> titles = [];
        void Note(string title, string text) => titles.Add(title);

        Services.Current.Notifications.Delivered += Note;
        game.Minimise(TimeSpan.FromHours(hours));
        Services.Current.Notifications.Delivered -= Note;
        return titles;
    }
}
