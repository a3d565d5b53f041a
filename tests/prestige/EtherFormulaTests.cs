/*
 * Checks the conversion between souls and ether in both directions, the fill of the pool, and the
 * share of essence that an astral level brings into force.
 */
namespace Tithe.Tests.PrestigeTests;

public class EtherFormulaTests
{
    [Theory]
    [InlineData(999_999_999, 0)]
    [InlineData(1e9, 1)]
    [InlineData(1.5e9, 1)]
    [InlineData(2.25e9, 2)]
    [InlineData(3.99e9, 3)]
    [InlineData(4e9, 4)]
    [InlineData(1e15, 93)]
    public void SoulsAreWorthEther(double souls, double ether) => Assert.Equal(ether, EtherFormula.EtherFor(souls));

    [Fact]
    public void EachEtherBeginsWhereItsPriceSays()
    {
        foreach (var ether in (double[])[1, 2, 3, 4, 5, 17, 1000, 123_456])
        {
            var souls = EtherFormula.SoulsFor(ether);
            // A billionth less than the price must still give one ether fewer, and a billionth
            // more the full number.
            Assert.Equal((ether - 1, ether), (EtherFormula.EtherFor(souls * (1 - 1e-9)), EtherFormula.EtherFor(souls * (1 + 1e-9))));
        }
    }

    [Fact]
    public void ThePoolStaysWithinItsGlass()
    {
        // At 1e24 a double cannot hold the added 1, so both ends are equal and the progress must
        // be 0, not a division by zero. The other two cases are clamped to 0 and 1.
        var (from, to) = (EtherFormula.SoulsFor(1e24), EtherFormula.SoulsFor(1e24 + 1));
        Assert.Equal([0, 0, 1], new[] { EtherFormula.Progress(from, from, to), EtherFormula.Progress(1, 2, 3), EtherFormula.Progress(9, 2, 3) });
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 0.1f)]
    [InlineData(1e19, 0.9f)]
    [InlineData(1e20, 1)]
    [InlineData(1e40, 1)]
    public void EssenceComesIntoForceByAstralLevel(double level, float share) => Assert.Equal(share, EtherFormula.EssenceUnlock(level));
}
