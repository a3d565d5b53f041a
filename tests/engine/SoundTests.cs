/*
 * Measures rendered sounds and the mixer's output as numbers in memory. MixerWith waits until the
 * named sounds are ready in the shared bank and puts a new mixer over it; Listen then draws blocks
 * from that mixer, and Peak and LargestStep reduce them to what the assertions judge. A mixer
 * moves on as Listen or Fill draws from it, so the order of Play, Stop and Listen is part of each
 * test. Samples are interleaved, left before right.
 */
using Tithe.Engine;

namespace Tithe.Tests.EngineTests;

public class SoundTests
{
    /// <summary>
    /// 512 stereo frames of two values each, the amount asked of Fill at a time.
    /// </summary>
    const int Block = 2 * 512;

    /// <summary>
    /// Shared by the tests here, so a sound is already rendered once one of them has waited for it.
    /// A test that needs unrendered sounds makes its own bank with Fresh.
    /// </summary>
    static readonly SoundBank Bank = Fresh();

    [Fact]
    public async Task Every_recipe_is_heard_without_clipping_or_clicks()
    {
        // Everything is rendered before the checks, so Result below reads finished tasks and does
        // not block.
        await Task.WhenAll(Bank.Names.Select(Bank.Samples));
        Assert.All(Bank.Names, name =>
        {
            var samples = Array.ConvertAll(Bank.Samples(name).Result.Stereo, sample => (float)sample / short.MaxValue);
            Assert.InRange(Peak(samples), 0.1f, 0.7f);
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.005, 0.25);
            if (!Bank[name].Loops)
            {
                // A one-shot must begin and end near silence, or its edges would click.
                Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.02f);
                return;
            }

            // The last left sample meets the first one at the seam. That step may be no larger
            // than the steps found within the 1000 frames on either side of it.
            Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, Math.Max(LargestStep(samples[..2000]), LargestStep(samples[^2000..])));
            Assert.InRange(Peak(samples[..8000]) / Peak(samples[^8000..]), 0.1f, 10);
        });
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#3", 138.6)]
    [InlineData("Bb5", 932.3)]
    public void Notes_are_in_tune(string note, double hz)
    {
        var recipe = new SoundRecipe { Seconds = 1, Layers = [new() { Notes = note, Beat = 1 }] };
        // With the left channel alone, a tone crosses zero upwards once a cycle, so the count over
        // one second is its frequency: A4 must give 438 to 442.
        var left = Synthesiser.Render(recipe).Stereo.Where((_, i) => i % 2 == 0).ToArray();
        Assert.Equal(hz, left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), tolerance: 2);
    }

    [Fact]
    public async Task A_one_shot_ends_sooner_at_a_higher_pitch_and_a_loop_goes_on()
    {
        var mixer = await MixerWith("tap");
        var (plain, high, loop) = (mixer.Play("tap"), mixer.Play("tap", pitch: 2), mixer.Play("tap", loop: true, startSeconds: 100));

        // At pitch 2 this covers 1.2 lengths of the sound and ends it, while the plain voice is
        // only 0.6 through. The second listen takes the plain one to 1.2 as well.
        Listen(mixer, Bank["tap"].Seconds * 0.6f);
        Assert.Equal([true, false, true], [plain.IsPlaying, high.IsPlaying, loop.IsPlaying]);
        Listen(mixer, Bank["tap"].Seconds * 0.6f);
        Assert.Equal([false, true], [plain.IsPlaying, loop.IsPlaying]);
    }

    [Fact]
    public async Task Starting_in_mid_wave_and_stopping_make_no_click()
    {
        var mixer = await MixerWith("rumble");
        var voice = mixer.Play("rumble", loop: true, startSeconds: 2);
        var playing = Listen(mixer, 0.2f);
        voice.Stop();

        Assert.True(Peak(playing) > 0.1f);
        // The silent frame in front makes the jump into the first sample count as a step, and
        // joining the two recordings does the same for the moment of Stop.
        Assert.InRange(LargestStep([0, 0, .. playing, .. Listen(mixer, 0.1f)]), 0, 0.015f);
        Assert.Equal(0, Peak(Listen(mixer, 0.1f)));
    }

    /// <summary>
    /// Minus 20 decibels is a tenth of the amplitude. Minus 80 is a ten-thousandth, which the
    /// tolerance takes as 0. The music volume must leave an effect alone.
    /// </summary>
    [Theory]
    [InlineData("effects", -20, 0.1)]
    [InlineData("effects", -80, 0)]
    [InlineData("music", -80, 1)]
    public async Task A_group_volume_scales_its_own_sounds(string group, float decibels, double gain)
    {
        var mixer = await MixerWith("tap");
        mixer.Play("tap");
        var full = Peak(Listen(mixer, 0.5f));
        mixer.SetVolume(group, decibels);
        mixer.Play("tap");
        Assert.Equal(gain, Peak(Listen(mixer, 0.5f)) / full, tolerance: 0.001);
    }

    [Fact]
    public async Task A_later_tune_takes_over_and_the_earlier_one_comes_back_after_it()
    {
        var (mixer, laterAlone) = (await MixerWith("music-launch", "music-shrine"), new Mixer(Bank));
        mixer.Play("music-launch", loop: true);
        var later = mixer.Play("music-shrine", loop: true);
        laterAlone.Play("music-shrine", loop: true);
        // The last blocks must match exactly, so by then the earlier tune adds nothing at all.
        Assert.Equal(Listen(laterAlone, 1.5f)[^Block..], Listen(mixer, 1.5f)[^Block..]);

        later.Stop();
        Assert.True(Peak(Listen(mixer, 1.5f)[^(8 * Block)..]) > 0.05f);
    }

    [Fact]
    public async Task A_flood_of_sounds_spares_the_loops_stays_in_range_and_allocates_nothing()
    {
        var mixer = await MixerWith("tap", "rumble");
        var loop = mixer.Play("rumble", loop: true);
        var taps = Enumerable.Range(0, 200).Select(_ => mixer.Play("tap")).ToList();
        Assert.True(loop.IsPlaying);
        // The loop holds one voice, which leaves MaxVoices - 1 for the newest taps; older taps
        // have given way.
        Assert.Equal(taps[^(Mixer.MaxVoices - 1)..], taps.Where(tap => tap.IsPlaying));
        Assert.InRange(Peak(Listen(mixer, 0.02f)), 0.9f, 1);

        // The buffer is made before the count is read, and Listen has already run Fill once, so
        // only what a repeated Fill allocates would show.
        var block = new float[Block];
        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Fill(block);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public async Task Sounds_render_away_from_the_caller_the_named_first_and_once_warm_start_at_once()
    {
        var (cold, warm) = (Fresh(), Fresh());
        var asked = cold.Samples("music-main");
        Assert.False(asked.IsCompleted);

        var warming = warm.Warm([.. TitheGame.FirstSounds, "music-void"]);
        await warm.Samples("music-void");
        // The named sounds come first, so when the last of them is ready an unnamed one must still
        // be waiting.
        Assert.False(warm.Samples("music-transcension").IsCompleted);
        await warming;
        Assert.All(warm.Names, name => Assert.True(warm.Samples(name).IsCompletedSuccessfully));

        var mixer = new Mixer(warm);
        foreach (var name in new[] { "music-transcension", "tsunami", "ascend" })
        {
            mixer.Play(name);
            Assert.True(Peak(Listen(mixer, 0.02f)) > 0, name);
        }

        await asked;
    }

    internal static SoundBank Fresh() => new(Path.Combine(AppContext.BaseDirectory, "assets", "sounds"));

    static async Task<Mixer> MixerWith(params string[] names)
    {
        await Task.WhenAll(names.Select(Bank.Samples));
        return new Mixer(Bank);
    }

    internal static float[] Listen(Mixer mixer, float seconds)
    {
        // Rounds up to whole blocks, so a request for 1.1 blocks returns two.
        var heard = new float[(int)Math.Ceiling(2 * seconds * Mixer.SampleRate / Block) * Block];
        for (var start = 0; start < heard.Length; start += Block)
            mixer.Fill(heard.AsSpan(start, Block));
        return heard;
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Compares values two apart, which belong to the same channel. Fewer than two frames leave no
    /// pair, and Max throws.
    /// </summary>
    internal static float LargestStep(float[] stereo) => stereo.Zip(stereo.Skip(2), (a, b) => Math.Abs(a - b)).Max();
}
