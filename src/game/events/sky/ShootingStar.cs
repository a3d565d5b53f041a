using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Now and then a star crosses the sky, and a quick hand can catch it.</summary>
/// <param name="flight">Carries the star across the sky from wherever this node stands.</param>
public sealed class ShootingStar(Node star, ClipPlayer flight, Particles sparks, Node fallen) : Component, IPointerDownHandler
{
    float awayTime, timer;

    public void ShootStar()
    {
        star.Show();
        Node.X = Dice.Range(0f, 3 * Camera.Unit);
        flight.Play();
        Rest();
    }

    public void CatchStar()
    {
        sparks.Position = fallen.Position = star.Position;
        fallen.Show();
        sparks.Play();
        star.Hide();
        flight.Stop();
        Audio.Play("star");
        GameControl.control.starCaught++;
        Achievements.achievements.CheckAchievement(Secret.MakeAWish);
        GameControl.control.Save();
    }

    /// <summary>On the press: by the release the star would be gone from under the pointer.</summary>
    public void OnPointerDown(PointerEvent pointer) => CatchStar();

    protected override void Start() => Rest();

    protected override void Step()
    {
        if ((timer += Time.Delta) > awayTime)
            ShootStar();
    }

    void Rest() => (timer, awayTime) = (0, Dice.Range(WeatherTuning.StarMinTime, WeatherTuning.StarMaxTime));
}
