namespace Tithe.Tests.EngineTests;

/// <summary>A voice played above its written pitch keeps what it can and lets nothing fold back past half the rate.</summary>
public class PitchTests
{
    [Theory]
    [InlineData(18000, 1.4f)]
    [InlineData(15000, 1.4f)]
    [InlineData(10000, 1.4f)]
    [InlineData(12000, 1.05f)]
    [InlineData(8000, 2)]
    [InlineData(6000, 1.9f)]
    [InlineData(1000, 1.2f)]
    public async Task Above_pitch_1_nothing_folds_back(double hz, float pitch)
    {
        var heard = await MixerProbe.Play(hz, pitch);
        Assert.InRange(heard.StrayDecibels, double.MinValue, -40);
    }

    [Theory]
    [InlineData(1000, 1.4f)]
    [InlineData(6000, 1.2f)]
    [InlineData(9000, 1.6f)]
    [InlineData(440, 1)]
    [InlineData(15000, 1)]
    [InlineData(3000, 0.7f)]
    public async Task What_stays_under_half_the_rate_keeps_its_level(double hz, float pitch)
    {
        var heard = await MixerProbe.Play(hz, pitch);
        Assert.InRange(heard.Level!.Value, -0.5, 0.2);
    }

    [Fact]
    public async Task A_loop_above_pitch_1_goes_round_its_seam_without_a_click()
    {
        var bank = SoundTests.Fresh();
        var length = (await bank.Samples("rumble")).Frames / (float)Mixer.SampleRate;
        var (plain, raised) = (new Mixer(bank), new Mixer(bank));
        plain.Play("rumble", loop: true, startSeconds: length - 0.2f);
        raised.Play("rumble", pitch: 1.3f, loop: true, startSeconds: length - 0.2f);

        // Both pass the seam while heard; the raised one may step hardly further than the plain one does.
        var (before, after) = (SoundTests.Listen(plain, 0.4f), SoundTests.Listen(raised, 0.4f));
        Assert.InRange(SoundTests.LargestStep(after[Settled..]), 0, 1.5f * SoundTests.LargestStep(before[Settled..]));
    }

    // Past the ease-in of a voice that begins in mid-wave.
    const int Settled = 2 * 2048;
}
