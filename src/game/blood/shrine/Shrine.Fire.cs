/*
 * Runs the fire's cycle of conjuring, reward and rest. ChangeFireState asks AdvanceFire for one
 * step and, if it was made, restarts the timer, refreshes the visuals and saves. Collecting puts
 * the fetish into the inventory at once; RewardToInventory and Fly then only play its journey on
 * screen, and EndFlight closes it.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

public sealed partial class Shrine
{
    const float FlightSlowdown = 0.97f;
    static readonly Color RestingBar = new(1, 0.5f, 0.1f);

    public Button fireButton = null!;
    public Node fireBurning = null!, fireOut = null!, conjurationPFX = null!, countdown = null!;
    public Sprite rewardItem = null!, fireBar = null!, gainedFetish = null!;
    public Label conjurationTimeText = null!, fireStateText = null!;
    public ClipPlayer conjuringHint = null!;

    /// <summary>The fetish that is in the inventory already but still on its way there on screen.</summary>
    int flyingType;
    bool rewardFetishMoving;
    /// <summary>
    /// The whole way from start to target, so the speed counts in ways per second.
    /// </summary>
    Vector2 directionVector;
    float gainedFetishSpeedDynamic;

    /// <summary>The compartment that a conjured fetish is flying to, if any.</summary>
    public Compartment? targetComp => flyingType == Fetishes.None ? null : CompartmentOf(flyingType);

    /// <summary>Moves the fire on: for a tap on it, and when its timer has run out.</summary>
    public void ChangeFireState()
    {
        // A tap that comes too early or finds no room changes no state, and the timer must then
        // keep its value.
        if (!AdvanceFire())
            return;

        // Conjuring and cooldown share this timer, so each state has to start it from zero.
        Hub.conjurationTimer = 0;
        if (Hub.ascensionActive || Hub.transcensionActive || Hub.leviathanActive)
            return;

        UpdateFireVisuals();
        Hub.Save();
    }

    bool AdvanceFire()
    {
        switch (Hub.fireState)
        {
            case FireState.Ready:
                // Drawn when the fire is lit and kept in the hub, so the reward is settled before
                // it is shown.
                Hub.conjuringItem = Dice.Range(Fetishes.First, Fetishes.Last + 1);
                EnterAndNotify(FireState.Conjuring, "ignite");
                return true;
            // Reaching the duration exactly is still too early. This guarded case has to stand
            // before the plain one, which would otherwise end the conjuring on any tap.
            case FireState.Conjuring when Hub.conjurationTimer <= conjurationDuration:
                if (!conjuringHint.IsPlaying)
                    conjuringHint.Play();
                return false;
            case FireState.Conjuring:
                EnterAndNotify(FireState.RewardConjured, "conjured");
                return true;
            case FireState.RewardConjured:
                return Collect();
            // Takes in OnCooldown without looking at the timer; UpdateFireVisuals makes the button
            // non-interactable during that state.
            default:
                Hub.fireState = FireState.Ready;
                return true;
        }
    }

    static void EnterAndNotify(FireState state, string sound)
    {
        // The notification is scheduled or cancelled by the new state.
        Hub.fireState = state;
        Hub.notificationIdentifierFetish = CloudMessages.messages.CheckNotificationFetishCollect();
        Audio.Play(sound);
    }

    bool Collect()
    {
        // Without room the state stays RewardConjured, so the reward can be collected later.
        if (!AddToInventory(Hub.conjuringItem, 1, waitForAnim: true))
            return false;

        Hub.fireState = FireState.OnCooldown;
        shrineObject.Run(RewardToInventory(Hub.conjuringItem));
        return true;
    }

    void UpdateFireVisuals()
    {
        var state = Hub.fireState;
        fireBurning.Active = state is FireState.Ready or FireState.Conjuring;
        fireOut.Active = !fireBurning.Active;
        conjurationPFX.Active = state == FireState.Conjuring;
        rewardItem.Active = state == FireState.RewardConjured;
        rewardItem.Art = rewardItem.Active ? Fetishes.Art(Hub.conjuringItem) : null;
        fireButton.Interactable = state != FireState.OnCooldown;
        countdown.Active = state is FireState.Conjuring or FireState.OnCooldown;
        fireBar.Color = state == FireState.OnCooldown ? RestingBar : Color.White;
        fireStateText.Text = Localize.Get(state switch
        {
            FireState.Ready => "shrine_fire_ready",
            FireState.Conjuring => "shrine_fire_conjuring",
            FireState.RewardConjured => "shrine_fire_reward",
            _ => "shrine_fire_resting",
        });
    }

    void ShowCountdown()
    {
        if (!countdown.Active)
            return;

        // The countdown is active in two states only, so anything but Conjuring means the
        // cooldown. With a limit of 100 and the timer at 25, the bar is filled to 0.75.
        var limit = Hub.fireState == FireState.Conjuring ? conjurationDuration : cooldown;
        conjurationTimeText.Text = ShowTime(limit - Hub.conjurationTimer);
        fireBar.FillAmount = (limit - Hub.conjurationTimer) / limit;
    }

    Routine RewardToInventory(int type)
    {
        var clips = gainedFetish.Get<ClipPlayer>();
        gainedFetishSpeedDynamic = ShrineTuning.FlightSpeed;
        gainedFetish.Art = Fetishes.Art(type);
        gainedFetish.Show();
        clips.Play("GainedFetish");
        yield return Wait.While(() => clips.IsPlaying);

        // With no target compartment the vector is zero, and Fly ends the flight on its first
        // step.
        directionVector = (targetComp?.Node ?? gainedFetish).ScreenPosition - gainedFetish.ScreenPosition;
        clips.Play("FetishToInventory");
        rewardFetishMoving = true;
    }

    void Fly()
    {
        if (!rewardFetishMoving)
            return;

        // At a speed of 2, a step of 0.1 seconds covers a fifth of the way. The speed then loses 3
        // percent per call, so it is sure to fall below the limit that ends the flight.
        gainedFetish.ScreenPosition += directionVector * Time.Delta * gainedFetishSpeedDynamic;
        gainedFetishSpeedDynamic *= FlightSlowdown;

        // A quick hand may have moved the stack meanwhile, so a flight that has run out of speed lands too.
        if (targetComp is not { } target || gainedFetish.ScreenPosition.Y < target.Node.ScreenPosition.Y || gainedFetishSpeedDynamic < 0.5f)
            EndFlight();
    }

    /// <summary>
    /// Also called when the shrine closes, with or without a flight under way; the landing sound is
    /// kept for a fetish that was really moving.
    /// </summary>
    void EndFlight()
    {
        if (rewardFetishMoving)
            Audio.Play("compartment");
        (flyingType, rewardFetishMoving) = (Fetishes.None, false);
        gainedFetish.Hide();
    }
}
