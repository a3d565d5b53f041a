/*
 * Builds the full-screen vision and the consent popup on the front layer, and ties them to the
 * objects that run them. The initializer stores the label and the countdown ring in the
 * VisionPlayer as it creates them, so the player holds its controls before it joins the managers.
 * The popup's two buttons pass a yes or a no to the mediation service, which the settings line
 * also calls to show the form.
 */
namespace Tithe.Game.Scenes;

/// <summary>The vision that stands in for a video, and the consent form that goes with such a service.</summary>
public static class VisionScreen
{
    public static void Add(MainFrame main)
    {
        var player = new VisionPlayer();
        var vortex = LoadingScreen.Vortex();
        // Two rings share one centre and size: the faint one is the track, and the full-coloured
        // one, listed after it, is the countdown.
        player.screen = new Shade("Vision", darkness: 1)
        {
            new Button(ButtonSkin.Invisible, player.Click).Filling(),
            new Page
            {
                new Glow(Palette.Soul.WithAlpha(0.35f), 2000).At(0, 220),
                vortex.At(0, 220).Playing(shown => new Clip("Approach").Scale(shown, 0.5f, 1.25f, 5, Ease.Out)),
                (player.prophecy = new Label(Type.Flavour.Sized(50).In(Palette.Bone).Shadowed()).Sized(900, 260).At(0, -470).FadingIn(1.5f)),
                new Ring(Palette.Soul.WithAlpha(0.2f), diameter: 84, thickness: 12).At(0, 860),
                (player.countdown = new Ring(Palette.Soul, diameter: 84, thickness: 12).At(0, 860)),
                new TextButton("vision_break_off", Skin.Plain, player.BreakOff).Wide(480).At(0, -740),
                new Caption("vision_hint", Type.Note).Wide(900).At(0, -840),
            },
        }.FadingIn().With(new WhenShown(() => Audio.Play("whisper")), new AudioSource("rumble") { PlaysWhenShown = true });
        main.Front.Add(player.screen);
        main.Dialogs.motherShades.Add(player.screen);
        main.Managers.Add(player);

        // The instance is read once and kept by the button actions, so the service must exist
        // before this method runs.
        var service = AdMediationManager.appo;
        main.Front.Add(service.consentForm = new Popup(new Dialog("Consent Form", "consent_title", "consent_question")
            .Picture(new Sprite("launch/seal").Wide(150))
            .Answers(
                new DialogButton("consent_refuse", Skin.Plain, () => service.AnswerConsentForm(consents: false)),
                new DialogButton("consent_give", Skin.Plain, () => service.AnswerConsentForm(consents: true)))
            // The back key puts the form away unanswered, to be asked again.
            .Set(form => form.Refusal = null)));
        main.Wire(() => main.Settings.Play.Add(
            SettingsWindow.Line("consent_setting", new TextButton("consent_open", Skin.Plain, service.ShowConsentFormIfRequired).Sized(320, 84))));
    }
}
