/*
 * Display shows the box and restarts the count, so calling it again while the box is open prolongs
 * the showing; Step hides it past displayTime.
 */
namespace Tithe.Game;

/// <summary>Shows an information box for a few seconds.</summary>
public sealed class DisplayInfo(Node infoBox, float displayTime) : Component
{
    bool infoBoxOn;
    float infoCounter;

    public void Display()
    {
        infoBox.Show();
        (infoBoxOn, infoCounter) = (true, 0);
    }

    protected override void Step()
    {
        if (!infoBoxOn || (infoCounter += Time.Delta) <= displayTime)
            return;

        infoBox.Hide();
        (infoBoxOn, infoCounter) = (false, 0);
    }
}
