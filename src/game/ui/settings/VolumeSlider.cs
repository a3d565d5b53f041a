namespace Tithe.Game;

/// <summary>Binds a slider to the volume of a mixer group, which it remembers and fades in when the scene starts.</summary>
/// <param name="audioGroup">Also the preference key.</param>
public sealed class VolumeSlider(Slider slider, string audioGroup) : Component
{
    public static readonly string[] Groups = ["music", "effects", "ambience"];

    const float DefaultVolume = 0.6f, fadeSpeed = 0.003f, Quietest = 0.0001f;

    RoutineHandle? fadeIn;
    int fadeInCounter;
    float dynamicVolume;

    public static float ConvertToDecibel(float volume) => 20 * MathF.Log10(Math.Max(volume, Quietest));

    /// <summary>For the scenes that have no sliders.</summary>
    public static void ApplyStoredVolumes()
    {
        foreach (var group in Groups)
            Audio.Mixer.SetVolume(group, ConvertToDecibel(Stored(group)));
    }

    public void SetVolume(float value)
    {
        fadeIn?.Stop();
        Apply(value / slider.MaxValue);
        Preferences.SetFloat(audioGroup, value);
    }

    protected override void OnCreate()
    {
        SetVolume(slider.Value = Stored(audioGroup));
        slider.Changed += SetVolume;
    }

    protected override void Start() => fadeIn = StartRoutine(FadeIn());

    protected override void OnDestroy() => Apply(slider.Value / slider.MaxValue);

    static float Stored(string group) => Math.Clamp(Preferences.GetFloat(group, DefaultVolume), 0, 1);

    void Apply(float volume) => Audio.Mixer.SetVolume(audioGroup, ConvertToDecibel(volume));

    /// <summary>Counts its steps rather than adding them up, so that the last one, which reaches the volume, is heard as well.</summary>
    Routine FadeIn()
    {
        var target = slider.Value / slider.MaxValue;
        while (dynamicVolume < target)
        {
            dynamicVolume = slider.MaxValue * fadeSpeed * ++fadeInCounter;
            Apply(dynamicVolume);
            yield return Wait.Frame;
        }

        Apply(target);
    }
}
