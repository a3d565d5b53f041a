namespace Tithe.Game;

/// <summary>A secret: the five stars inside the serpent can be joined in one stroke, from the topmost and back to it.</summary>
public sealed class DrawPentagram : Component
{
    public const string Idle = "PentagramIdle", Idle2 = "PentagramIdle2";

    public static readonly IReadOnlyList<int> Order = [3, 1, 4, 2, 0];

    public Node pentagram = null!;
    public ClipPlayer pentagramAnim = null!, midTextAnim = null!;

    /// <summary>The stars reached so far, and last the pointer. Empty while nothing is being drawn.</summary>
    public Line trace = null!;

    Node? lastStar;
    int lastAnim = -1;
    float counter;

    int StrokesDone => trace.Points.Count - 2;

    public void StartDrawing(Node star)
    {
        if (pentagram.Active)
            return;

        StopDrawing();
        trace.Points.AddRange([star.Position, star.Position]);
        lastStar = star;
    }

    public void AddPath(int id, Node star)
    {
        if (lastStar is null || star == lastStar)
            return;

        if (id != Order[StrokesDone])
        {
            StopDrawing();
            return;
        }

        trace.Points.Insert(trace.Points.Count - 1, star.Position);
        lastStar = star;
        Audio.Play("sigil-line", pitch: 0.8f + 0.1f * StrokesDone);
        if (StrokesDone == Order.Count)
            CompletePentagram();
    }

    public void StopDrawing()
    {
        trace.Points.Clear();
        lastStar = null;
    }

    protected override void Step()
    {
        if (lastStar is not null)
            trace.Points[^1] = trace.FromScreen(Input.Position);
        if (pentagram.Active && (counter += Time.Delta) > (lastAnim == 1 ? 2.5f : 4))
            Stir();
    }

    void CompletePentagram()
    {
        StopDrawing();
        pentagram.Show();
        midTextAnim.Play();
        Audio.Play("sigil-complete");
        GameControl.control.pentagramDrawn = true;
    }

    /// <summary>Three times in five it keeps still, and it never moves the same way twice running.</summary>
    void Stir()
    {
        int pick = Dice.Range(0, 5);
        if (pick <= 1 && pick != lastAnim)
            pentagramAnim.Play(pick == 0 ? Idle : Idle2);
        (lastAnim, counter) = (pick, 0);
    }
}

/// <summary>One of the pentagram's points, counted clockwise from the top.</summary>
public sealed class PentagramStar(DrawPentagram drawing, int id) : Component, IPointerDownHandler, IPointerEnterHandler, IPointerUpHandler
{
    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => drawing.StartDrawing(Node);

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => drawing.AddPath(id, Node);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => drawing.StopDrawing();
}
