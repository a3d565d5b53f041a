/*
 * Works the settings panel through a running game and then reads the live objects that each
 * setting governs. A test starts its own Playthrough at a stage and acts by clicks or by writing
 * Preferences. It then compares mixer volume, flags and stored values with what was chosen. The
 * checks go through static instances such as GraphicSettings.graphics, read anew at each check
 * because a restart lies between them.
 */
namespace Tithe.Tests.UiTests;

public class SettingsTests
{
    [Fact]
    public void Every_choice_takes_effect_and_is_still_in_force_after_a_restart()
    {
        using var game = Playthrough.At(Stages.Fresh);
        game.Click("Settings Button");
        var slider = game.Find("settings_volume_music/Slider");
        // The click lands a tenth of the way along the slider, which is what the expected music
        // volume rests on: 20 · log10(0.1) = -20 decibels.
        game.ClickAt(slider.ToScreen(slider.Bounds.PointAt(new Vector2(0.1f, 0.5f))));
        foreach (var choice in (string[])["settings_lighting/settings_off", "settings_particles/settings_off", "settings_crit_shake/settings_off",
            "settings_sigil_vibrate/settings_on", "settings_tab_play", "settings_buy_exact", "settings_notation_scientific",
            "settings_minion_scroll/settings_off", "settings_swipe/settings_off", "settings_notifications/settings_off", "settings_keep_awake/settings_off"])
            game.Click(choice, thenWait: 0.1f);
        AssertChoices();

        // The same checks run again after the restart, so a choice that was applied but not stored
        // passes the first time and fails here.
        game.Restart();
        game.Wait(3);
        AssertChoices();

        void AssertChoices()
        {
            Assert.Equal(-20, Audio.Mixer.GetVolume("music"), 1);
            Assert.All(GraphicSettings.graphics.diffuseItems, sprite => Assert.False(sprite.Lit));
            Assert.Equal((false, false, true), (GraphicSettings.graphics.pfxAllowed, GainCalculator.gains.shakeAllowed, SigilManager.instance.vibrationAllowed));
            // The fallback of 1 differs from the expected 0, so a key that was not written fails
            // instead of passing for "off".
            Assert.Equal((Minion.BuyMode.Exact, "1.5 E6", 0), (Minion.buyMode, NumberDisplay.Short(1.5e6), Preferences.GetInt("minionScroll", 1)));
            Assert.Equal((false, false, false), (SwipeScreen.swipe.mainSwipeEnabled, CloudMessages.messages.notificationsOn, game.Host.KeptAwake));
        }
    }

    [Fact]
    public void A_stored_volume_fades_in_by_steps_of_three_thousandths_and_the_step_that_reaches_it_is_heard()
    {
        using var game = Playthrough.At(Stages.Fresh);
        Preferences.SetFloat("music", 0.25f);
        game.Quit();

        game.Launch();
        List<float> heard = [];
        game.WaitUntil(() =>
        {
            var volume = Audio.Mixer.GetVolume("music");
            // Recording begins with the first reading below the level for 0.004, so a volume in
            // force before the fade is ignored. The first step, 0.003, lies under that mark.
            // Afterwards a reading is added only when it differs from the last one.
            if ((heard.Count > 0 || volume < VolumeSlider.ConvertToDecibel(0.004f)) && (heard.Count == 0 || heard[^1] != volume))
                heard.Add(volume);
            return heard.Count > 0 && volume == VolumeSlider.ConvertToDecibel(0.25f);
        });

        // Step 83 gives 0.249 and step 84 gives 0.252, which overshoots the stored 0.25. That
        // overshoot is expected in the list before the volume settles on exactly 0.25.
        float[] expected = [.. Enumerable.Range(1, 84).Select(step => VolumeSlider.ConvertToDecibel(0.003f * step)), VolumeSlider.ConvertToDecibel(0.25f)];
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Switching_particles_off_stills_an_offering_that_is_already_waiting()
    {
        using var game = Playthrough.At(Stages.Fresh.With(hub => hub.minions[Rows.GraveRat] = 1));
        game.Wait(2);
        game.DismissDialogs();
        var rats = Achievements.achievements.minionAchievements[Rows.GraveRat].offering!;
        Assert.True(rats.particles.Active);

        game.Click("Settings Button");
        game.Click("settings_particles/settings_off");

        // The offering existed before the setting changed, so the switch has to reach live
        // objects: the moving particles stop and the still ersatz takes their place.
        Assert.Equal((false, true), (rats.particles.Active, rats.particles_ersatz.Active));
    }
}
