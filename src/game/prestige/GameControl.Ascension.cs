namespace Tithe.Game;

// Carries the player from the end of one run, through the god views, to the start of the next.
public sealed partial class GameControl
{
    const int ReportedAscensions = 20;
    const float QuitAscensionSeconds = 2;

    /// <summary>The one flame colour that outlasts a run.</summary>
    const int LastingFlameColor = 7;

    public string PreferredGodView => leviathanPreferred ? SceneNames.Leviathan : SceneNames.Ascension;

    /// <param name="reset">The wormhole: every blessing goes, all ether comes back, and the caller changes the scene.</param>
    public void ExecuteAscension(bool reset)
    {
        // First, because what it calls may save, and no save may hold both the run and its ether.
        StopTheRun();
        BankEther();
        if (reset)
            RefundBlessings();
        ReportAscension();
        ForgetTheRun();

        if (!reset)
        {
            (leviathanActive, ascensionActive) = (leviathanPreferred, !leviathanPreferred);
            SceneManager.Load(PreferredGodView);
        }

        Save();
    }

    /// <summary>
    /// Leaves a god view. The flags are cleared and the gifts given in the very step that brings the main scene, and in
    /// one save: until then no timer may reach for the economy, and a crash must lead back to the gods.
    /// </summary>
    public Routine QuitAscension()
    {
        if (!ascensionActive && !leviathanActive)
            yield break;

        var load = SceneManager.LoadInBackground(SceneNames.Main, allowActivation: false);
        if (!testVersion)
            yield return Wait.For(SceneShade.FadeOut(QuitAscensionSeconds));
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);

        ascensionActive = leviathanActive = wormholeUsed = false;
        timelineDurationTriggered = shamblerAdded = true;
        availableUpgradesPool = [];
        GiveStartingGifts();
        CloudMessages.messages.UpdateMaxAllowedTime();
        BeginTimeline();
        Save();
        load.AllowActivation = true;
    }

    void BeginTimeline()
    {
        (timelineTime_achievement, timelineTime_checked) = (timelineTime, false);
        (timelineStartDate, timelineTime) = (lastLogin_dynamic, TimeSpan.MinValue);
    }

    void BankEther()
    {
        fourtyGone = true;
        timesAscended++;
        MarketingEvents.Ascended(++timesAscendedTotal);
        ether += potentialEther;
        allTimeEther += potentialEther;

        Minion.GetEtherLevelBonus();
        bestAstralLevel = Math.Max(bestAstralLevel, Minion.etherLevel);
        (Minion.etherLevel, Minion.etherLevelBonus) = (0, 0);
    }

    void RefundBlessings()
    {
        (wormholeUsed, ether) = (true, allTimeEther);
        foreach (var blessing in Blessings.All)
            blessing.Owned = false;
        foreach (var record in lateGameBlessingUnlocks.SelectMany(records => records))
            record.deliriumCache_old = 0;
        Array.Clear(godsFinished);
        Array.Clear(dyContent);
        Array.Clear(dyLifetime);
    }

    void ReportAscension()
    {
        Analytics.Send("level_up", ("Timeline", timesAscended), ("score", potentialEther));
        if (timesAscended <= ReportedAscensions)
            Analytics.Send($"Ascension_{timesAscended}");
    }

    /// <summary>Stills whatever could write to the run after it has been forgotten.</summary>
    void StopTheRun()
    {
        if (Live.Find<AztecWhistle>() is { } whistle && whistle.IsActive())
            whistle.ExpireWhistle(false);
        ShowAds.showAds.Enabled = SigilBonus.sigilBonus.Enabled = GainCalculator.gains.Enabled = false;
        Live.Get<WeatherControl>().Enabled = false;
        Live.Get<MadnessTracking>().playerMad = false;

        for (var slot = 0; slot < slotContentUnlocked.Length; slot++)
        {
            (var loose, slotContentUnlocked[slot]) = (slotContentUnlocked[slot], 0);
            if (loose > 0)
                Shrine.shrine.AddToInventory(loose, 1, waitForAnim: false);
        }
    }

    void ForgetTheRun()
    {
        ascensionSouls = souls = offlineGainBank = potentialEther = ascensionPrice = 0;
        hasAntidote = exclamationMinionActive = exclamationUpgradeActive = upgradesActive = etherActive = raining = rateShownTimeline = false;
        (adsWatchedToday, minionTeaseLevel, minionActiveLevel, devourerBuffed, lostPageCurseType) = (0, 0, 0, 0, Curses.None);
        madness = madnessCollected = curseTimer = adBonusTimer = adCooldownTimer = 0;
        sigil1Timer = sigil2Timer = sigil3Timer = sigil4Timer = 0;
        (rainDuration, rainCounter, sunDuration, sunCounter) = (0, 0, 0, 0);
        (superFlameColorStored, superFlameColor) = (superFlameColor, superFlameColor == LastingFlameColor ? LastingFlameColor : 0);

        Array.Clear(slotContentLocked);
        Array.Clear(slotTimers);
        Array.Clear(minions);
        foreach (var lines in new[] { minionUpgrades, bonusUpgrades, enablerUpgrades, enabledUpgrades })
        {
            for (var line = 0; line < lines.Length; line++)
                lines[line] = new UpgradesMemory(lines[line].acquiredState.Length);
        }
    }

    void GiveStartingGifts()
    {
        hasAntidote = Blessings.AsylumRegular.Owned;
        if (Blessings.TransdimensionalLoyalty.Owned)
        {
            minions[Rows.Cultist] += (int)(Blessings.TransdimensionalLoyalty.Value * PermanentUpgrades.starterKitCultistFactor);
            Gift(Rows.GraveRat, Blessings.TransdimensionalLoyalty);
            upgradesActive = true;
        }

        if (Blessings.Cerberus.Owned)
            Gift(Rows.AngleHound, Blessings.Cerberus);
        if (Blessings.AbominableInheritance.Owned)
            UpgradeLines.Congregation.Memory.acquiredState[0] = true;

        void Gift(int row, Blessing blessing)
        {
            minions[row] += (int)blessing.Value;
            minionTeaseLevel = minionActiveLevel = row;
        }
    }
}
