namespace Tithe.Game.Scenes;

/// <summary>The game itself. Within a layer, a feature added later lies on top.</summary>
public static class MainScene
{
    public static Scene Build()
    {
        var main = new MainFrame(InCreationOrder());
        Navigation.Add(main);
        CommonDialogs.Add(main);
        Counters.Add(main);
        TapEffects.Add(main);
        MinionList.Add(main);

        // The world and the table.
        Scenery.Add(main);

        // Counters and meters.
        CoinBox.Add(main);
        BloodCounterView.Add(main);
        SurgeScene.Add(main);
        SigilScene.Add(main);
        MadnessScene.Add(main);

        // The bottom menus.
        UpgradeList.Add(main);

        // The left screen's tabs, in order.
        BloodShopTabs.Add(main);
        AdornmentShop.Add(main);

        // The right screen's tabs, in order: altar, statistics, journal, blessings, universe.
        AltarScreen.Add(main);
        StatisticsPage.Add(main);
        UpgradeJournal.Add(main);
        BlessingsList.Add(main);
        UniverseRecord.Add(main);

        // Overlays.
        Artifacts.Add(main);
        SettingsScreen.Add(main);
        EtherMachine.Add(main);
        VisionScreen.Add(main);
        DeveloperPanel.Add(main);

        TutorialScene.Add(main);
        main.Finish();
        return main.Scene;
    }

    static Scene InCreationOrder() => new()
    {
        // The economy engine computes every row when it is created, so whatever it reads comes before it.
        First =
        [
            typeof(UI),
            typeof(GraphicSettings),
            typeof(MasterInputDetector),
            typeof(Ascension),
            typeof(TranscensionEffects),
            typeof(Upgrades),
            typeof(FlameMechanics),
            typeof(Shrine),
            typeof(BloodShop),
            typeof(GainCalculator),
        ],
        Last =
        [
            typeof(Achievements),
            typeof(Tutorial),
        ],
    };
}
