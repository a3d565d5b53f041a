/*
 * Holds the monkey's habits with pointer and keyboard, which Act picks by weight. Most take a
 * place from AtSomeControl or Anywhere, press there, move on with Glide and finish with LetGo. As
 * LetGo may leave the pointer down, any habit can begin in the middle of an earlier press. The
 * draws come from the one shared Random, so adding or reordering a draw changes everything that a
 * seed does afterwards.
 */
namespace Tithe.Playtest;

// The pointer and the keys.
sealed partial class Monkey
{
    static readonly string[] Typings = ["ape@example.org", "bananas", "@", " ", "<b>{0}</size>", "'; DROP TABLE accounts; --", "🐒\u0301\t", new('w', 400)];

    /// <summary>Reaches a little past the window's edges.</summary>
    Vector2 Anywhere() => Screen.Bounds.Grown(30).PointAt(new Vector2(random.NextSingle(), random.NextSingle()));

    Vector2 AtSomeControl()
    {
        if (controls.Pick(game, random) is not { } pick)
            return Anywhere();

        // Act sets Doing to the habit's name, and each pick adds its control, so a finding names
        // the places that a long drag went through.
        Doing += $" {pick.Control}";
        return pick.Place;
    }

    void ClickControl() => game.ClickAt(AtSomeControl());

    /// <summary>Enough clicks on one price empty any purse. Beyond the first few, it stops when the control goes away.</summary>
    void ClickRepeatedly(int times)
    {
        // A double click makes 2 to 4 clicks and so never looks at the control. From the fifth
        // click on, the one under the pointer must still be the one found at the start.
        const int BlindClicks = 4;
        var place = AtSomeControl();
        var control = Input.Raycast(place);
        for (var click = 0; click < times && !game.Loop.QuitRequested && (click < BlindClicks || Input.Hovered == control); click++)
        {
            game.ClickAt(place);
            Soundness.CheckBalances(game.Hub);
        }
    }

    void Drag()
    {
        game.Press(AtSomeControl());
        for (var legs = OneIn(4) ? 5 : 1; legs > 0; legs--)
            Glide(OneIn(3) ? Anywhere() : AtSomeControl());
        LetGo();
    }

    void Swipe()
    {
        game.Press(Anywhere());
        Glide(Input.Position + AnyOf(Vector2.UnitX, Vector2.UnitY) * random.Next(-900, 900));
        LetGo();
    }

    void Hold()
    {
        game.Press(AtSomeControl());
        game.Wait(OneIn(8) ? 3.5f : 0.6f);
        Glide(Input.Position + new Vector2(0, random.Next(300)));
        LetGo();
    }

    /// <summary>No drag finishes a sigil by chance.</summary>
    void Stroke()
    {
        if (Live.Find<SigilManager>() is not { drawingActive: true } manager)
        {
            Drag();
            return;
        }

        // The copy fixes the choice of lines beforehand, so that drawing can complete lines
        // without disturbing the loop.
        foreach (var line in manager.sigil.lines.Where(line => !line.lineComplete).ToList())
        {
            game.Stroke(line);
            LetGo();
        }
    }

    void Glide(Vector2 to)
    {
        // One to six steps. With four, the pointer stops at 0.25, 0.5, 0.75 and 1 of the way, so
        // the last step lands exactly on the target.
        var (from, steps) = (Input.Position, random.Next(1, 7));
        for (var step = 1; step <= steps; step++)
            game.MoveTo(Vector2.Lerp(from, to, (float)step / steps));
    }

    /// <summary>Sometimes the press is broken off, and sometimes it lasts through whatever comes next.</summary>
    void LetGo()
    {
        // One press in 12 is cancelled. Of the others one in 8 stays down, about 11 in 100
        // overall, and the rest are released.
        if (OneIn(12))
            game.Loop.Input.CancelPointer();
        else if (!OneIn(8))
            game.Release();
    }

    void TurnWheel()
    {
        game.MoveTo(AtSomeControl());
        game.Loop.Input.TurnWheel(random.Next(-12, 10));
        game.Step();
    }

    /// <summary>
    /// Escape and Space each get at least a third of the presses, and the last third is spread over
    /// all keys. The inner draw is made even when it goes unused.
    /// </summary>
    void PressKey() => game.Press(AnyOf(Key.Escape, Key.Space, AnyOf(Enum.GetValues<Key>())), thenWait: 0);

    void TypeSomething()
    {
        game.Loop.Input.Type(game.Host.Clipboard = AnyOf(Typings));
        game.Step();
    }
}
