using Tithe.Game.Tuning;

namespace Tithe.Game;

// What the player sees and hears of the economy. Effects come from fixed pools, each used in turn.
public sealed partial class GainCalculator
{
    public const string SoulsTapClip = "TotalSoulsTap";
    const int CritSounds = 5;

    /// <summary>A plain tap is heard a moment after it, once the number has begun to rise.</summary>
    const float TapSoundDelay = 0.05f;

    public readonly Queue<ClickAnimation> clickItem = [], bansheeClickItem = [];
    public readonly Queue<ClipPlayer> cleaveItems = [];

    /// <summary>Slot 0 is the rightmost. A slot without a character is hidden with its frame.</summary>
    public readonly List<Label> upperDigits = [];

    public Label soulsText = null!;
    public ClipPlayer soulsRichTextAnim = null!, tapGlow = null!, buyErrorText = null!;

    /// <summary>How far "not enough souls" rises this time, in its own units: as far as the room that it was given allows.</summary>
    public float buyErrorRise;

    /// <summary>Its rectangle is where numbers and found drops appear.</summary>
    public Node feedbackSpawner = null!;

    /// <summary>Shown by the hub at each upload; hides itself again.</summary>
    public Node syncFeedback = null!;

    public CameraShake camShake = null!;
    public bool shakeAllowed = true;

    public int critAudioIndex;

    /// <summary>The plain tap's sound; each tap cuts off the one before it.</summary>
    public AudioSource soulClickAudio = null!;
    double soulsShown = -1;

    /// <summary>
    /// Floats "not enough souls" up through a room that the refused line of a list leaves free, with its sound: a room
    /// that holds no other control and no price, so that the words belong to what was refused and hide nothing else.
    /// </summary>
    /// <param name="room">On the screen. It rises from the room's foot until it meets its top; where the list is scrolled, it stays within what is shown.</param>
    /// <param name="over">Where on the screen across the words are centred, as far as the room allows: over what was refused.</param>
    /// <param name="refused">The line, whose scale the words take, as the prices beside them do.</param>
    public void ShowBuyError(Rect room, float over, Node refused)
    {
        var (holder, words) = (buyErrorText.Node, buyErrorText.Node.Children[0]);
        var shownTop = float.PositiveInfinity;
        if (ListOf(refused) is { } list)
            (room, shownTop) = (room.Intersect(list.ScreenBounds), list.ScreenBounds.Max.Y);

        var scale = ScaleOf(refused);
        holder.Zoom = scale / ScaleOf(holder.Parent!);
        var size = words.Bounds.Size * scale;
        var x = room.Width > size.X ? Math.Clamp(over, room.Min.X + (size.X / 2), room.Max.X - (size.X / 2)) : room.Centre.X;

        // A line that the list has half scrolled away leaves too little room: the words then hang from the list's edge,
        // over what is left of that line, and not over the menu's own buttons above it.
        var y = Math.Min(room.Min.Y + (size.Y / 2), shownTop - (size.Y / 2));
        holder.ScreenPosition = new Vector2(x, y);
        buyErrorRise = Math.Max(0, room.Height - size.Y) / scale;
        buyErrorText.Play();
        Audio.Play("denied");
    }

    public void ShowBansheeClickFeedback(double amount, bool crit) => ShowNumber(bansheeClickItem, new Tap(amount, crit), amount);

    /// <summary>For a change of notation.</summary>
    public void RefreshNumbers()
    {
        soulsShown = -1;
        RefreshPrices();
        RecomputeIncome();
    }

    public void WriteToDigits()
    {
        // Scientific suffixes are long, so the number gives up a decimal for each whole digit that it gains.
        bool scientific = NumberDisplay.display.scientific > 0 && spsTotal >= 1000 && double.IsFinite(spsTotal);
        int decimals = scientific ? 3 - (int)Math.Log10(spsTotal) % 3 : 3;
        string text = NumberDisplay.display.ConvertDouble(spsTotal, decimals).Replace(" ", "");
        for (int slot = 0; slot < upperDigits.Count; slot++)
        {
            upperDigits[slot].Parent!.Active = slot < text.Length;
            upperDigits[slot].Text = slot < text.Length ? text[^(slot + 1)].ToString() : " ";
        }
    }

    void ShowSouls()
    {
        if (soulsShown.Equals(Hub.souls))
            return;

        soulsShown = Hub.souls;
        soulsText.Text = $"{NumberDisplay.Short(Hub.souls)} {Localize.Get(Hub.souls == 1 ? "soul" : "souls")}";
    }

    void ShowClickFeedback(Tap tap, double souls)
    {
        var place = ShowNumber(clickItem, tap, souls);
        if (!tap.Cleaves)
            return;

        var slash = NextOf(cleaveItems);
        slash.Node.ScreenPosition = place;
        slash.Play();
    }

    Vector2 ShowNumber(Queue<ClickAnimation> pool, Tap tap, double souls)
    {
        var (clip, speed) = tap switch
        {
            { Cleaves: true } => (tap.Crit ? ClickAnimation.CleaveCrit : ClickAnimation.Cleave, TapTuning.CleaveNumberSpeed),
            { Crit: true } => (ClickAnimation.Crit, TapTuning.CritNumberSpeed),
            _ => (ClickAnimation.Plain, TapTuning.NumberSpeed),
        };
        string text = tap.Cleaves ? $"<size=64>×{tap.CleaveFactor}</size>\n+{NumberDisplay.Short(tap.Value)}" : $"+{NumberDisplay.Short(souls)}";

        var place = FeedbackPoint();
        NextOf(pool).Launch(text, place, clip, speed, delay: tap.Cleaves ? 0.5f : 0);
        if (tap.Crit && shakeAllowed)
            camShake.Enabled = true;
        return place;
    }

    void AnswerTouch(Tap tap)
    {
        tapGlow.Play();
        soulsRichTextAnim.Play(SoulsTapClip);
        Live.Get<AnimatedEyes>().AddFuel();
        string? sound = (tap.Cleaves, tap.Crit) switch
        {
            (true, true) => "cleave-crit",
            (true, false) => "cleave",
            (false, true) => $"tap-crit-{NextCritSound()}",
            _ => null,
        };
        if (sound is null)
            PlaySoundAfterOneFrame();
        else
            Audio.Play(sound);
    }

    public void PlaySoundAfterOneFrame()
    {
        soulClickAudio.Stop();
        After(TapSoundDelay, soulClickAudio.Play);
    }

    /// <summary>Crits come in runs, and the same sound each time would grate.</summary>
    int NextCritSound()
    {
        var index = critAudioIndex;
        critAudioIndex = (critAudioIndex + 1) % CritSounds;
        return index;
    }

    /// <summary>How much larger than its own size the node is drawn, as a list in the broad layout is drawn smaller.</summary>
    static float ScaleOf(Node node) => node.ScreenBounds.Height / node.Bounds.Height;

    static ScrollView? ListOf(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above is ScrollView list)
                return list;
        }

        return null;
    }

    Vector2 FeedbackPoint() => feedbackSpawner.ScreenBounds.PointAt(new Vector2(Dice.Value, Dice.Value));

    static T NextOf<T>(Queue<T> pool)
    {
        var oldest = pool.Dequeue();
        pool.Enqueue(oldest);
        return oldest;
    }
}
