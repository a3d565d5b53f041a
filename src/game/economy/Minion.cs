using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>One row of the minion list.</summary>
public sealed partial class Minion(MinionSpec spec) : Component
{
    public enum MinionType { Servitor, Beast, Envoy }

    public enum BuyMode { Normal, Exact, Rounded }

    public readonly int id = spec.Id;
    public readonly MinionType minionType = spec.Type;
    public readonly double basePrice = spec.BasePrice, minionSPSVanilla = spec.Rate;
    public readonly float priceFactor = spec.PriceFactor;

    public double minionSPS, minionSPS_modified, minionTotalSPS, minionTotalSPS_sansMod;
    public float minionTransFactor = 1, eggMultiplier = 1;

    static GameControl Hub => GameControl.control;

    public void CalculateMinionEffect() { }

    public void AdaptMinionState() { }

    public void BuffDevourer() { }

    public void CalculatePrice() { }

    public void CheckAffordability() { }

    public double GetSingleUnitPrice() => 0;

    public void BuyMinion() { }
}
