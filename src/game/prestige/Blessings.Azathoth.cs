/*
 * Defines the blessings of god 2 as constant catalogue entries. The god and index of each lead to
 * its flag in the hub's ascensionUpgrades and form its text keys, so renumbering an entry would
 * give it another one's ownership and name.
 */
namespace Tithe.Game;

// Azathoth: starting gifts, discounts, ravens, the coin and elder blood.
public static partial class Blessings
{
    /// <summary>
    /// After god and index come name, value and price. This one costs 25 ether and finds its texts
    /// under blessing_2_0 and blessing_2_0_desc.
    /// </summary>
    public static readonly Blessing TransdimensionalLoyalty = new(2, 0, "Transdimensional Loyalty", 10, 25);
    public static readonly Blessing DeathlyAllure = new(2, 1, "Deathly Allure", 0.1f, 1000, "blessing_2_minion_cost_desc");
    /// <summary>
    /// Shares its description with Dark Pact, so the wording has to suit both 0.05 and 0.1.
    /// </summary>
    public static readonly Blessing StateOfPower = new(2, 2, "State of Power", 0.05f, 400, "blessing_2_upgrade_cost_desc");
    public static readonly Blessing BountifulCoin = new(2, 3, "Bountiful Coin", 12, 750);
    public static readonly Blessing DevouringRavens = new(2, 4, "Devouring Ravens", 1, 500);
    /// <summary>
    /// With a value of 0 its Bonus is 0 even when bought, so only Owned can tell the difference.
    /// </summary>
    public static readonly Blessing TreeOfShadows = new(2, 5, "Tree of Shadows", 0, 10_000);
    public static readonly Blessing Zeal = new(2, 6, "Zeal", 2, 2000);
    public static readonly Blessing CarrionPickers = new(2, 7, "Carrion Pickers", 0.1f, 2000);
    public static readonly Blessing BloodedSouls = new(2, 8, "Blooded Souls", 0.0002f, 900, "blessing_2_blood_drop_desc");
    public static readonly Blessing AbominableInheritance = new(2, 9, "Abominable Inheritance", 1.5f, 600);
    public static readonly Blessing Hanbledzoin = new(2, 10, "Hanbledzoin", 1, 5000);
    public static readonly Blessing DarkPact = new(2, 11, "Dark Pact", 0.1f, 2000, "blessing_2_upgrade_cost_desc");
    public static readonly Blessing ElderSouls = new(2, 12, "Elder Souls", 0.0003f, 3000, "blessing_2_blood_drop_desc");
    public static readonly Blessing Cerberus = new(2, 13, "Cerberus", 3, 1500);
    public static readonly Blessing MasterOfCoin = new(2, 14, "Master of Coin", 99, 75_000);
    public static readonly Blessing HailOfPower = new(2, 15, "Hail of Power", 1, 250_000);
}
