/*
 * Draws one achievement's state on the altar. Refresh redraws everything from the achievement and
 * shows the button, while ShowProgress touches only the fill and can be called at any time. LetGo
 * starts the drops and takes away the ready look; the rest stays as it was until Refresh is called
 * again.
 */
namespace Tithe.Game;

/// <summary>An achievement as it lies on the altar. It is hidden until its first level is gained.</summary>
public sealed class OfferingObject(Achievement achievement, Button button) : Component
{
    public readonly BloodDropAnimation bloodAnim = new();

    public Label nameText = null!, description = null!, offeringReward = null!, essenceText = null!;
    public Sprite foreground = null!, plate = null!;
    public Node[] stars = [];
    public Node progressBar = null!, checkmark = null!, cross = null!, rewardBox = null!, essenceBox = null!, rewardReadyText = null!;
    public Node particles = null!, particles_ersatz = null!;

    protected override bool CreatedWhileHidden => true;

    public void Refresh()
    {
        button.Show();
        nameText.Text = achievement.LocalizedName;
        description.Text = achievement.Description;
        // Level 2 lights the stars at 0 and 1.
        for (var level = 0; level < stars.Length; level++)
            stars[level].Active = level < achievement.Memory.currentLevel;

        ShowReward();
        ShowWaiting(achievement.RewardWaits);
        cross.Active = achievement.Completed;
        progressBar.Active = !achievement.Completed;
        foreground.Color = achievement.RewardWaits ? Palette.Soul : Palette.Blood;
        // Starts full, and ShowProgress lowers it only where there is a goal to work towards. A
        // waiting reward or a maxed achievement therefore keeps a full bar.
        foreground.FillAmount = 1;
        ShowProgress();
    }

    public void ShowProgress()
    {
        // While collected drops are still flying the fill is left alone as well.
        if (!achievement.RewardWaits && !achievement.maxed && !bloodAnim.IsFlying)
            foreground.FillAmount = achievement.Progress;
    }

    /// <summary>Sends the collected drops on their way. The offering rests until the next <see cref="Refresh"/>.</summary>
    public void LetGo(int drops)
    {
        Audio.Play("offering");
        bloodAnim.ActivateAnimation(drops);
        ShowWaiting(false);
    }

    protected override void OnCreate() => GraphicSettings.graphics.Register(particles, particles_ersatz);

    void ShowReward()
    {
        rewardBox.Active = !achievement.Completed;
        offeringReward.Text = $"×{achievement.currentReward}";
        essenceBox.Active = achievement.EssenceReward > 0;
        essenceText.Text = $"{achievement.EssenceReward}";
    }

    void ShowWaiting(bool waiting)
    {
        button.Interactable = checkmark.Active = rewardReadyText.Active = plate.Active = waiting;
        particles.Active = waiting && GraphicSettings.graphics.pfxAllowed;
        // Relies on the line above: exactly one of the two effects shows while a reward waits, and
        // neither does otherwise.
        particles_ersatz.Active = waiting && !particles.Active;
    }
}
