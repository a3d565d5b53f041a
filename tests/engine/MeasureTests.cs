namespace Tithe.Tests.EngineTests;

/// <summary>The instruments that the mix is measured with, checked against signals whose answer is known.</summary>
public class MeasureTests
{
    [Theory]
    [InlineData(44100)]
    [InlineData(22050)]
    [InlineData(48000)]
    public void A_full_scale_tone_reads_as_the_standard_says_at_any_rate(int rate)
    {
        // The calibration of the K-weighting: 997 Hz at full scale reads 0 LUFS in both channels and -3.01 in one.
        Assert.Equal(0, Loudness.Whole(Sines(rate, 10, (997, 1))), tolerance: 0.05);
        Assert.Equal(-3.01, Loudness.Whole(Sines(rate, 10, (997, 1)) with { Stereo = LeftOnly(Sines(rate, 10, (997, 1))) }), tolerance: 0.05);

        // Down the high-pass and up on the shelf, as a broadcast meter reads the same tones at every rate.
        Assert.Equal(-9.0, Loudness.Whole(Sines(rate, 10, (30, 1))), tolerance: 0.1);
        Assert.Equal(3.3, Loudness.Whole(Sines(rate, 10, (4000, 1))), tolerance: 0.1);
    }

    [Theory]
    [InlineData(0.1, -6.02)]
    [InlineData(0.2, -3.01)]
    [InlineData(0.4, 0)]
    [InlineData(2, 0)]
    public void A_one_shot_reads_as_its_loudest_400_ms(double seconds, double belowSteady)
    {
        var steady = Loudness.Whole(Sines(44100, 10, (997, 0.5)));
        var burst = Sines(44100, seconds, (997, 0.5));
        var (silence, loud) = (new short[burst.Stereo.Length], burst.Stereo);
        var sound = burst with { Stereo = [.. silence, .. loud, .. silence] };

        Assert.Equal(steady + belowSteady, Loudness.LoudestWindow(sound), tolerance: 0.1);
    }

    [Fact]
    public void The_share_above_a_frequency_is_of_energy()
    {
        Assert.Equal(0.5, Spectrum.ShareAbove(Sines(44100, 2, (1000, 0.3), (12000, 0.3)), 8000), tolerance: 0.01);
        Assert.Equal(0.2, Spectrum.ShareAbove(Sines(44100, 2, (1000, 0.4), (9000, 0.2)), 8000), tolerance: 0.01);
        Assert.Equal(0, Spectrum.ShareAbove(Sines(22050, 2, (440, 0.5)), 8000), tolerance: 0.001);
    }

    [Fact]
    public void A_stray_component_is_found_among_the_meant_ones_and_its_level_read()
    {
        var sound = Sines(44100, 1, (3000, 0.5), (7000, 0.25), (13500, 0.005), (21000, 0.4));
        var tone = new Tone(Spectrum.Channel(sound, 0), sound.SampleRate);

        Assert.Equal(Spectrum.Decibels(0.25 / 0.5), tone.Level(7000, reference: 0.5), tolerance: 0.1);
        var (hz, decibels) = tone.StrongestStray([3000, 7000, 21000], reference: 0.5);
        Assert.Equal(13500, hz, tolerance: 5);
        Assert.Equal(-40, decibels, tolerance: 0.2);
        Assert.Equal(13500, Spectrum.Folded(30600, 44100), tolerance: 0.01);
        Assert.InRange(tone.StrongestStray([3000, 7000, 13500, 21000], reference: 0.5).Decibels, -200, -80);
    }

    /// <summary>The same sines in both channels, each given by its frequency and amplitude.</summary>
    static SoundSamples Sines(int rate, double seconds, params (double Hz, double Amplitude)[] sines)
    {
        var stereo = new short[2 * (int)(seconds * rate)];
        for (var frame = 0; frame < stereo.Length / 2; frame++)
            stereo[2 * frame] = stereo[2 * frame + 1] = (short)Math.Round(short.MaxValue * sines.Sum(sine => sine.Amplitude * Math.Sin(2 * Math.PI * sine.Hz * frame / rate)));
        return new(stereo, rate);
    }

    static short[] LeftOnly(SoundSamples sound) => [.. sound.Stereo.Select((sample, i) => i % 2 == 0 ? sample : (short)0)];
}
