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
}
