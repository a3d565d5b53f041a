namespace Tithe.Game;

/// <summary>Souls that an artifact pays in one lump.</summary>
static class Windfall
{
    /// <param name="feedback">Floats the amount up; it carries the clip that does so.</param>
    public static void Pay(double souls, Label feedback)
    {
        GameControl.control.AddSouls(souls);
        feedback.Text = $"+{NumberDisplay.Short(souls)} {Localize.Get(souls == 1 ? "soul" : "souls")}";
        feedback.Show();
        feedback.Get<ClipPlayer>().Play();
    }
}
