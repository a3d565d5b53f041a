namespace Tithe.Game;

/// <summary>Something that changes at the pace of a flame: about twelve times a second, and out of step with its neighbours.</summary>
public abstract class Flicker : Component
{
    const float Period = 0.08f;

    float flickerCounter;

    protected abstract void Change();

    protected override void Start() => flickerCounter = Dice.Range(-Period, Period);

    protected override void Step()
    {
        if ((flickerCounter += Time.Delta) <= Period)
            return;

        flickerCounter = 0;
        Change();
    }
}
