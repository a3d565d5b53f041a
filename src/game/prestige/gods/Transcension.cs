namespace Tithe.Game;

/// <summary>Turns the Leviathan's blessings into essence, and opens the black hole when enough of them are owned.</summary>
public sealed class Transcension(God leviathan) : Component
{
    public const float CutSceneSeconds = 12.5f, FadeSeconds = 5;

    const int ReportedTranscensions = 10;

    static readonly int[] essenceThresholds = [40, 130, 380, 1000, 2400, 5500];

    public static Transcension transcension => Live.Get<Transcension>();

    public Label essenceText = null!;
    public Node essenceCounter = null!, transcensionItem = null!, transcendWarningBox = null!;
    public ClipPlayer cutScene = null!;

    /// <summary>What the owned blessings are worth. It is credited on entering the black hole.</summary>
    public int potentialEssence => leviathan.ascensionUpgrades.Where(upgrade => upgrade.blessing.Owned).Sum(upgrade => upgrade.Essence);

    public int hypotheticalEssence => leviathan.ascensionUpgrades.Where(upgrade => upgrade.Claimed).Sum(upgrade => upgrade.Essence);

    /// <summary>The black hole moves one blessing on when both the essence ever gained and the middle path have grown.</summary>
    public static int relevantLevel
    {
        get
        {
            var essenceLevel = essenceThresholds.Count(threshold => Hub.allTimeEssence >= threshold);
            var medianLevel = Hub.transcensionLevel.Order().ElementAt(Paths.All.Count / 2);
            return Math.Min(Math.Min(essenceLevel, medianLevel), maxTransProgression);
        }
    }

    public static bool transcensionAllowed => Gate.Owned && (Blessings.GuardianRace.Owned || relevantLevel == maxTransProgression);

    static int maxTransProgression => Hub.maxMinionNode - 2;
    static Blessing Gate => Blessings.ByGod[Gods.Leviathan][Blessings.GuardianRace.Index + relevantLevel];
    static GameControl Hub => GameControl.control;

    public void CalculatePoints()
    {
        DisplayPoints();
        foreach (var upgrade in leviathan.ascensionUpgrades)
            upgrade.blackHoleIcon?.Active = upgrade.blessing == Gate && !transcensionAllowed;
    }

    public void ActivateHole() => transcensionItem.Active = transcensionAllowed;

    /// <summary>The black hole's tap. The first time, it warns.</summary>
    public void CheckTranscend()
    {
        if (Hub.timesTranscended > 0)
            Transcend();
        else
            transcendWarningBox.Show();
    }

    public void Transcend()
    {
        if (transcensionAllowed && ZoomOut.zoomOut.BeginExit(musicFadeOut: 0.003f))
            StartRoutine(InitiateTranscension());
    }

    public void CheatEssence(int howMuch)
    {
        Hub.essence += howMuch;
        Hub.allTimeEssence += howMuch;
        DisplayPoints();
    }

    protected override void Start() => CalculatePoints();

    void DisplayPoints()
    {
        essenceCounter.Active = potentialEssence > 0 || Hub.timesTranscended > 0;
        essenceText.Text = $"{hypotheticalEssence + Hub.essence}";
        essenceText.Color = hypotheticalEssence > potentialEssence ? Palette.Soul : Palette.Bone;
    }

    /// <summary>Credit and destination are saved together, so that a crash during the spectacle neither loses nor repeats them.</summary>
    Routine InitiateTranscension()
    {
        Hub.essenceSave = Hub.essence;
        Hub.essence += potentialEssence;
        Hub.allTimeEssence += potentialEssence;
        (Hub.transcensionActive, Hub.ascensionActive, Hub.leviathanActive) = (true, false, false);
        Hub.Save();

        if (!Hub.testVersion)
        {
            SceneManager.Anticipate(SceneNames.Transcension);
            cutScene.Play();
            yield return Wait.Seconds(CutSceneSeconds - FadeSeconds);
            yield return Wait.For(SceneShade.FadeOut(FadeSeconds));
        }

        if (Hub.timesTranscended <= ReportedTranscensions)
            BackendInitialize.SendEvent($"Transcension_{Hub.timesTranscended}");
        Achievements.UnlockPlayAchievement(PlayAchievements.Transcended);
        SceneManager.Load(SceneNames.Transcension);
    }
}
