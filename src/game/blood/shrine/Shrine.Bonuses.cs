namespace Tithe.Game;

public sealed partial class Shrine
{
    public readonly FetishSlot[] slots = [.. Enumerable.Range(0, SaveLayout.ShrineSlots).Select(index => new FetishSlot(index))];

    /// <summary>By fetish type: its countdown on the main screen.</summary>
    public readonly Node[] counters = new Node[SaveLayout.FetishTypes];
    public readonly Label[] counterText = new Label[SaveLayout.FetishTypes];

    public int PercentageIn(int slot, int type) => percentageAdditions[type] * Fetishes.SlotStrength(slot);

    /// <summary>In seconds.</summary>
    public float DurationIn(int slot, int type) => durations[type] * 60 * Fetishes.SlotLength(slot);

    /// <summary>Uses up every placed fetish and starts its bonus, unless one of them would have nothing to act on.</summary>
    public void LockFetishes()
    {
        if (slots.Select(slot => ObstacleTo(slot.content)).FirstOrDefault(key => key is not null) is { } obstacle)
        {
            Refusal.Show(obstacle);
            return;
        }

        Audio.Play(slots.Any(slot => slot.IsLoose) ? "slot-lock" : "denied");
        foreach (var slot in slots.Where(slot => slot.IsLoose))
        {
            Hub.fetishUsed[slot.content]++;
            slot.Lock();
        }

        if (slots.All(slot => slot.locked))
            Achievements.UnlockPlayAchievement(PlayAchievements.ShrineSlots);
        ApplyBonus(Fetishes.None);
        Hub.Save();
    }

    /// <summary>Applies the bonus of every locked slot or, given a fetish type, switches that family's off.</summary>
    public void ApplyBonus(int disable)
    {
        if (Fetishes.IsType(disable))
        {
            GainCalculator.gains.ApplyFetishMultiplier(Fetishes.FamilyOf(disable), 0, 0);
            return;
        }

        foreach (var slot in slots.Where(slot => slot.locked))
        {
            // The stronger the slot, the more a root makes madness cost.
            var special = Fetishes.IsRoot(slot.content) ? slot.Index : 0;
            GainCalculator.gains.ApplyFetishMultiplier(Fetishes.FamilyOf(slot.content), PercentageIn(slot.Index, slot.content), special);
            counters[slot.content].Show();
        }
    }

    /// <summary>Ends a slot's bonus; its fetish is gone.</summary>
    public void StopBonus(int slot)
    {
        var type = Hub.slotContentLocked[slot];
        if (type == Fetishes.None)
            return;

        (Hub.slotContentLocked[slot], Hub.slotTimers[slot]) = (Fetishes.None, 0);
        counters[type].Hide();
        ApplyBonus(disable: type);
    }

    static string? ObstacleTo(int type) =>
        Fetishes.IsRoot(type) && !UpgradeLines.Madness.Owns(0) && !UpgradeLines.Madness.Owns(1) ? "shrine_no_delirium_error"
        : Fetishes.IsFeather(type) && !Items.Raven.Owned ? "shrine_no_ravens_error"
        : null;

    void RunBonuses()
    {
        foreach (var slot in slots)
        {
            if (!slot.locked)
                continue;

            var shownBefore = (int)slot.SecondsLeft;
            Hub.slotTimers[slot.Index] += Time.Delta;
            if (slot.SecondsLeft < 0)
                StopBonus(slot.Index);
            else if ((int)slot.SecondsLeft != shownBefore || counterText[slot.content].Text.Length == 0)
                counterText[slot.content].Text = ShowTime(slot.SecondsLeft);
        }
    }
}
