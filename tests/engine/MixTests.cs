using System.Runtime.CompilerServices;

namespace Tithe.Tests.EngineTests;

/// <summary>
/// The mix as measured: families that sit together, ambience under the music, the tap heard over the shore, and nothing
/// clipped or folded. Each clip is also held to its stored loudness, so that a change to one recipe cannot move another.
/// </summary>
public class MixTests
{
    static readonly Lazy<Task<Mix>> Measured = new(() => Mix.Of(new SoundBank(Path.Combine(AppContext.BaseDirectory, "assets", "sounds"))));

    [Fact]
    public async Task Denied_sits_with_the_dialog_and_menu_sounds()
    {
        var mix = await Measured.Value;
        Assert.InRange(mix.DeniedOverDialogs, -3, 3);
    }

    [Fact]
    public async Task Rain_falls_under_the_music_and_is_no_hiss()
    {
        var mix = await Measured.Value;
        Assert.InRange(mix.RainUnderMusic, 3, double.MaxValue);
        Assert.InRange(mix.Clips["rain"].HighShare, 0, 0.08);
    }

    [Fact]
    public async Task The_tap_sits_near_the_crits_and_its_attack_stands_out_over_the_shore()
    {
        var mix = await Measured.Value;
        Assert.InRange(mix.TapUnderCrits, -4, 4);
        Assert.InRange(mix.TapAttackOverShore, 6, double.MaxValue);
    }

    [Fact]
    public async Task No_frequency_modulated_sound_folds_back_past_half_the_rate()
    {
        var mix = await Measured.Value;
        Assert.InRange(mix.Folded("glass-shatter")!.Value, double.MinValue, -40);
        Assert.Empty(mix.Clips.Values.Where(clip => clip.Folded > -40).Select(clip => $"{clip.Name} {clip.Folded:F1} dB"));
    }

    [Fact]
    public async Task The_variants_of_a_pod_sound_sit_within_2_dB()
    {
        var mix = await Measured.Value;
        Assert.All(Mix.EvenFamilies, family =>
        {
            Assert.Equal(3, mix.Family(family).Count());
            Assert.InRange(mix.Spread(family), 0, 2);
        });
    }

    [Fact]
    public async Task No_clip_is_clipped_and_each_keeps_its_stored_loudness()
    {
        const double Allowed = 1;
        var (mix, stored) = (await Measured.Value, LevelTable.Read(StoredLevels()));
        Assert.Empty(mix.Clips.Values.Where(clip => clip.Clipped > 0).Select(clip => clip.Name));
        Assert.Equal(stored.Keys.Order(), mix.Clips.Keys.Order());

        // A meant change of level is stored again with `playtest sounds DIR --levels tests/engine/sound-levels.txt`.
        var moved = mix.Clips.Values.Where(clip => Math.Abs(clip.Loudness - stored[clip.Name]) > Allowed)
            .Select(clip => $"{clip.Name} {stored[clip.Name]:F1} -> {clip.Loudness:F1} LUFS");
        Assert.Empty(moved);
    }

    static string StoredLevels([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "sound-levels.txt");
}
