/*
 * Gives each of the two dark torches an eye and a blood trail, and the BloodTorchAnim that holds
 * their clip players. Blood and Eye fill in that object's players before it is attached to the
 * node on the torch's holder. Nothing here starts a clip; this class only defines them.
 */
namespace Tithe.Game.Scenes;

/// <summary>The eyes in the dark torches' bowls, and the blood that runs down their stems.</summary>
static class DarkTorchDress
{
    /// <summary>Above the torch's foot.</summary>
    const float EyeHeight = 360;

    static readonly Vector2 Shut = new(1, 0), Narrowed = new(1, 0.7f);

    public static void Add(MainFrame main, BloodShop shop)
    {
        var torches = main.Get<FlameMechanics>().torches;
        foreach (var (torch, holder, side) in new[] { (shop.bloodAnim0, torches[0].Holder, -1), (shop.bloodAnim1, torches[1].Holder, 1) })
            holder.Add(new Node { Blood(torch), Eye(torch, side).At(0, EyeHeight) }.At(Anchor.Bottom, 0, 22).With(torch));
    }

    static Node Eye(BloodTorchAnim torch, int side)
    {
        var iris = new Sprite("blood/torch-iris");
        var eye = new Sprite("blood/torch-eye") { iris, new Glow(Palette.Blood.WithAlpha(0.4f), 130) }.Named("Torch Eye").Set(shut => shut.Scale = Shut);
        // With side -1 inwards is (17, 0), with side 1 it is (-17, 0), so in LookAround both eyes
        // first glance at each other and then away.
        Vector2 ahead = default, inwards = new(-side * 17, 0);
        // The iris is the eye's child and is squashed with it. In Mad it shakes through 8 whole
        // turns, so its sine ends at 0 and leaves it in the middle.
        return eye.With(torch.eyeAnim = new ClipPlayer(
            new Clip("EyeFadeIn").Scale(eye, Shut, Vector2.One, 1.5f),
            new Clip("EyeFadeOut").Scale(eye, Vector2.One, Shut, 1),
            new Clip("Blink").Scale(eye, Vector2.One, Shut, 0.3f, Ease.Pulse),
            new Clip("LookAround").Scale(eye, 1, 1, 0)
                .Move(iris, ahead, inwards, 0.2f).Then(0.6f).Move(iris, inwards, -inwards, 0.3f).Then(0.6f).Move(iris, -inwards, ahead, 0.2f),
            new Clip("Mad").Scale(eye, Vector2.One, Narrowed, 1.6f, Ease.Pulse)
                .Value(0, 8 * MathF.Tau, 1.6f, turn => iris.Position = new Vector2(4 * MathF.Sin(turn), 0))));
    }

    static Node Blood(BloodTorchAnim torch)
    {
        var trail = new Sprite("blood/torch-trail") { FillFrom = FillFrom.Top }.Named("Torch Blood").High(EyeHeight - 10).Pivoted(0.5f, 0);
        var pool = new Sprite("blood/pool").Wide(170).Scaled(0);
        var blood = new Node { pool, trail }.Faded(0);
        return blood.With(torch.anim = new ClipPlayer(
            new Clip("Default").Fade(blood, 1, 0, 1),
            Weeping("BloodTrailFadeIn", seconds: 8),
            Weeping("BloodRefresh", seconds: 3),
            new Clip("BloodPool").Scale(pool, 1, 1.15f, 2.5f, Ease.Pulse),
            new Clip("BloodTrailSlowFade").Fade(blood, 1, 0, 10)));

        // The zero-length fade shows the blood at once, even after a clip that faded it out. The
        // pool grows only when the trail has run down, so 8 seconds for each make 16.
        Clip Weeping(string name, float seconds) => new Clip(name)
            .Fade(blood, 1, 1, 0).Value(0, 1, seconds, run => trail.FillAmount = run).Then().Scale(pool, 0, 1, seconds);
    }
}
