/*
 * Sells the levels of the two blades and puts each new level into effect. A blade holds no
 * progress of its own: its level lives in GameControl, and that level is the index for its cost
 * and bonuses in the TranscensionEffects tables. TryRaise takes the souls, raises the level, lets
 * the blade apply its own effect through ApplyLevel and then sums the income again. The texts are
 * built anew at each read, so they follow the level without being told.
 */
namespace Tithe.Game;

/// <summary>What the two blades have in common: six levels, bought with souls once the blade has woken.</summary>
public abstract class Blade(Item item)
{
    public const int MaxLevel = 6;

    public static readonly Blade First = new RitualBlade(), Second = new HungeringBlade();

    public Item Item => item;
    public abstract int Level { get; protected set; }
    public bool CanRise => Level < MaxLevel;

    /// <summary>In souls, for the next level.</summary>
    public abstract double Cost { get; }

    /// <summary>How many of its runes or marks of corruption show.</summary>
    public virtual int Marks => Level;

    public abstract string Summary { get; }
    public abstract string Description { get; }

    public string Question => Localize.Get(QuestionKey, NumberDisplay.Short(Cost), Level + 1);

    /// <summary>
    /// The cost is looked up only below the last level, so this needs no table entry for level 6.
    /// </summary>
    public string Progress => CanRise
        ? Localize.Get("bloodshop_blade_level", Level, NumberDisplay.Short(Cost))
        : Localize.Get("bloodshop_blade_fully_upgraded");

    protected abstract string QuestionKey { get; }

    static GameControl Hub => GameControl.control;
    static TranscensionEffects Tables => TranscensionEffects.transEffects;

    public static Blade? Of(Item item) => item == First.Item ? First : item == Second.Item ? Second : null;

    /// <returns>False, with nothing changed, when the souls do not suffice.</returns>
    public bool TryRaise()
    {
        // CanRise comes first so that a finished blade never looks up a cost. Souls equal to the
        // cost are enough.
        if (!CanRise || Hub.souls < Cost)
            return false;

        // Paid before the level rises, because Cost follows Level: the step from 2 to 3 costs
        // entry 2, but after the increment Cost would read entry 3.
        Hub.souls -= Cost;
        Level++;
        ApplyLevel();
        GainCalculator.gains.SumSPS();
        return true;
    }

    /// <summary>
    /// Runs after Level has risen, so an override reads the new level's entries. TryRaise sums the
    /// income afterwards.
    /// </summary>
    protected abstract void ApplyLevel();

    sealed class RitualBlade() : Blade(Items.Blade)
    {
        public override int Level { get => Hub.bladeLevel; protected set => Hub.bladeLevel = value; }
        public override double Cost => Tables.bladeUnlockCosts[Level];
        public override string Summary => WithBonuses("bloodshop_blade1_shop");
        public override string Description => WithBonuses(Item.Upgraded ? "bloodshop_blade1_desc_upgraded" : "bloodshop_blade1_desc");
        protected override string QuestionKey => "bloodshop_blade1_unlock_confirm";

        protected override void ApplyLevel()
        {
            foreach (var row in GainCalculator.gains.minions[Rows.FirstOrdinary..])
                row.AdaptMinionState();
        }

        string WithBonuses(string key) => Localize.Get(key, Tables.swordBonus[Level], Tables.swordClickBonus[Level]);
    }

    sealed class HungeringBlade() : Blade(Items.Blade2)
    {
        public override int Level { get => Hub.blade2Level; protected set => Hub.blade2Level = value; }
        public override double Cost => Tables.blade2UnlockCosts[Level];

        /// <summary>The last level opens one more eye.</summary>
        public override int Marks => CanRise ? Level : MaxLevel + 1;

        public override string Summary => Localize.Get("bloodshop_blade2_shop", Tables.sword2TapBonus[Level]);

        /// <summary>
        /// The cleave chance is the live one, not a table entry, so during a blood moon's rage 0.36
        /// is shown as 36.
        /// </summary>
        public override string Description => Localize.Get(
            Item.Upgraded ? "bloodshop_blade2_desc_upgraded" : "bloodshop_blade2_desc",
            Tables.sword2TapBonus[Level],
            Tables.sword2TapBonusRain[Level],
            GainCalculator.gains.cleaveChance * 100,
            Tables.sword2CleaveMinimum[Level],
            Tables.sword2CleaveMaximum[Level]);

        protected override string QuestionKey => "bloodshop_blade2_unlock_confirm";

        protected override void ApplyLevel()
        {
            GainCalculator.gains.cleaveMultiplierMin = Tables.sword2CleaveMinimum[Level];
            GainCalculator.gains.cleaveMultiplierMax = Tables.sword2CleaveMaximum[Level];
            Minion.sword2ClickBonus = Tables.sword2TapBonus[Level];
        }
    }
}
