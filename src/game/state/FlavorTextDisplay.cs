namespace Tithe.Game;

/// <summary>Shows one tip per launch, with trailing dots: first all of them in order, and from then on one at random.</summary>
public sealed class FlavorTextDisplay(Label text, int tipCount) : Component
{
    const string IndexPreference = "flavorTextIndex", RandomPreference = "flavorTextRandomMode";
    const float DotInterval = 0.5f;
    const int MostDots = 3;

    int shownIndex;
    int dotCount;
    float dotTimer;

    /// <summary>Any index below <paramref name="count"/> but the excluded one.</summary>
    public static int PickRandom(int exclude, int count)
    {
        if (count < 2)
            return 0;

        var index = Dice.Range(0, count - 1);
        return index >= exclude ? index + 1 : index;
    }

    protected override void Start()
    {
        shownIndex = PickIndex();
        ShowTip();
    }

    protected override void Step()
    {
        if ((dotTimer += Time.Delta) < DotInterval)
            return;

        dotTimer -= DotInterval;
        dotCount = (dotCount + 1) % (MostDots + 1);
        ShowTip();
    }

    int PickIndex()
    {
        var last = Math.Clamp(Preferences.GetInt(IndexPreference, -1), -1, tipCount);
        var inOrder = Preferences.GetInt(RandomPreference) != 1 && last + 1 < tipCount;
        var index = inOrder ? last + 1 : PickRandom(last, tipCount);
        Preferences.SetInt(IndexPreference, index);
        Preferences.SetInt(RandomPreference, inOrder ? 0 : 1);
        Preferences.Flush();
        return index;
    }

    // The missing dots are there but unseen, so that a centred tip does not shift as they come and go.
    void ShowTip() => text.Text =
        $"{Localize.Get($"load_flavor_{shownIndex}")}{new string('.', dotCount)}<color=#00000000>{new string('.', MostDots - dotCount)}</color>";
}
