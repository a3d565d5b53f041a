/*
 * Leads the player from the question to the end of the run. EnableQuestion either refuses or
 * decides which warnings are due and opens the dialog; each yes then goes to TryAscend, which
 * shows one due warning or calls Ascend. From there the EndTheWorld routine quiets the scene,
 * plays the cut scene and hands over to the game control. The texts use thresholds that CountEther
 * must have filled beforehand, as CheckEther does when the machine is opened.
 */
namespace Tithe.Game;

// The question, the warnings, and the end of the world.
public sealed partial class Ascension
{
    public const string QuestionDialog = "Ascension", WarningDialog = "Ascension Warning";
    public const float PodsBurstAt = 5, CutSceneSeconds = 20;

    const float MusicFade = 0.002f;

    /// <summary>The light green of the souls that the bar in the question fills toward.</summary>
    static readonly Color BarGoal = Color.Hex(0x87FF75);

    public Label questionText = null!, etherInfoText0 = null!, etherInfoText2 = null!, currentLevelSummoning = null!;
    public Label barInfo = null!, barReachedNumber = null!, barGoalNumber = null!;
    public Sprite barForeground = null!;
    public ClipPlayer cutScene = null!;
    public bool ascensionBegun;

    /// <summary>Each warning that is due is shown once.</summary>
    bool warningLoaded, warningLoaded2;

    public void EnableQuestion()
    {
        var outlook = Minion.GetAstralLevelState();
        ShowEssenceAfterAscending();
        if (!ascensionPossible)
        {
            // The threshold is a lifetime total of souls, so what was already gathered is
            // subtracted to get the number still missing.
            UI.ui.DisplayDialog("Error Standard", Localize.Get("ascension_souls_needed", NumberDisplay.Short(etherThreshold - Hub.allTimeSouls)));
            return;
        }

        // Due when ascending would leave the astral level where it is now.
        warningLoaded = outlook.Level.From == Minion.etherLevel;
        warningLoaded2 = Hub.slotContentLocked.Any(fetish => fetish > 0);
        FillQuestion(outlook.Level.From, outlook.Milestone);
        UI.ui.DisplaySimpleDialog(QuestionDialog);
    }

    /// <summary>The yes of the question and of the warnings.</summary>
    public void TryAscend()
    {
        // Warn clears the flag it is given, so the next yes falls through to the next case. With
        // both warnings due, the first yes shows the souls, the second the fetishes, and the third
        // ascends.
        if (warningLoaded)
            Warn(ref warningLoaded, "ascension_warning_souls", "ascension_warning_summon_anyway");
        else if (warningLoaded2)
            Warn(ref warningLoaded2, "ascension_warning_fetishes", "ascension_warning_summon_cthulhu_anyway");
        else
            Ascend();
    }

    public void Ascend()
    {
        // EndTheWorld sets ascensionBegun as its first step, which keeps a repeated yes from
        // starting a second routine.
        if (ascensionPossible && !ascensionBegun)
            StartRoutine(EndTheWorld());
    }

    static void Warn(ref bool due, string warningKey, string questionKey)
    {
        due = false;
        UI.ui.DisplayDialog(WarningDialog, Localize.Get(warningKey), Localize.Get(questionKey));
    }

    void FillQuestion(double levelAfter, AstralSpan milestone)
    {
        var souls = Hub.allTimeSouls;
        questionText.Text = Localize.Get("ascension_question_text", Short(Hub.potentialEther), Short(levelAfter), Short(levelAfter * 10));
        etherInfoText0.Text = Localize.Get("ascension_ether_info", Short(etherSteps), Short(Math.Max(0, nextDecimalThreshold - souls)));
        etherInfoText2.Text = Localize.Get("ascension_after_summoning", Short(levelAfter));
        currentLevelSummoning.Text = Localize.Get("ascension_current_astral_level", Short(Minion.etherLevel));

        // At level 0 the bar starts from no souls at all, not from the price of the milestone's
        // first ether.
        var (from, to) = (levelAfter == 0 ? 0 : EtherFormula.SoulsFor(milestone.EtherAtStart), EtherFormula.SoulsFor(milestone.EtherAtEnd));
        barInfo.Text = $"{Short(Math.Max(0, souls - from))} / {Short(to - from).In(BarGoal)}";
        (barReachedNumber.Text, barGoalNumber.Text) = (Short(milestone.From), Short(milestone.To));
        barForeground.FillAmount = EtherFormula.Progress(souls, from, to);

        static string Short(double amount) => NumberDisplay.Short(amount);
    }

    /// <summary>Nothing is given up until the last step, so a crash before it leaves the run as it was.</summary>
    Routine EndTheWorld()
    {
        ascensionBegun = true;
        if (!Hub.testVersion)
        {
            StopTheShore();
            SceneManager.Anticipate(Hub.PreferredGodView);
            cutScene.Play();
            yield return Wait.Seconds(PodsBurstAt);
            DarkYoungs.youngs.ExplodeAll();
            // Only the rest of the scene is waited for: 5 seconds have passed, so 15 more make up
            // the 20.
            yield return Wait.Seconds(CutSceneSeconds - PodsBurstAt);
        }

        // Souls are counted again here, so that potentialEther matches the total at this moment
        // and not the one from when the question was opened.
        CountEther();
        Hub.ExecuteAscension(reset: false);
    }

    void StopTheShore()
    {
        machinePage.Hide();
        SwipeScreen.swipe.Enabled = SigilManager.instance.Enabled = ShowAds.showAds.Enabled = false;
        Live.Get<InputCommands>().Enabled = false;

        var sounds = Live.All<AudioSource>().Where(source => source.Loop && source.IsPlaying).ToList();
        // The list is taken once, so loops that start later keep their volume. Each tick removes
        // 0.002, which silences a source at full volume 1 after 500 ticks.
        Node.Add(new Ticker(() => sounds.ForEach(source => source.Volume = Math.Max(0, source.Volume - MusicFade))));
    }
}
