namespace Tithe.Game;

/// <summary>One row of the minion list.</summary>
public sealed partial class Minion
{
    public enum MinionType { Servitor, Beast, Envoy }

    public enum BuyMode { Normal, Exact, Rounded }
}
