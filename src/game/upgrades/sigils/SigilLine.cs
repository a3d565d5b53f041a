namespace Tithe.Game;

/// <summary>One line of a sigil, which has to be traced from its first point to its last without letting go.</summary>
/// <param name="ink">Strokes along the points, filled as far as the line has been traced.</param>
public sealed class SigilLine(Sigil parentSigil, Vector2[] points, Line[] ink, Node indicator, AudioSource drawingSound) : Component
{
    /// <summary>How far the pointer may stray from the line, and how many points of a corner it may cut.</summary>
    const float Reach = 105;
    const int LookAhead = 8;

    /// <summary>The ink runs this far ahead of the pointer, so that a stroke which stops just short still counts.</summary>
    const float Nib = 45;

    const float VolumeStep = 0.01f;

    public readonly Node indicator = indicator;
    public readonly Vector2[] points = points;
    public bool drawing, lineComplete;

    /// <summary>The next point that counts.</summary>
    public int wayPoint;

    public void StartDrawing()
    {
        if (lineComplete)
            return;

        drawing = true;
        drawingSound.Volume = 0;
        drawingSound.Play();
        Node.BringToFront();
        InkUpTo(1);
        parentSigil.PointAtNextLine();
    }

    /// <summary>Inks the line up to the pointer. Anywhere but near the next few points, the pointer is ignored without penalty.</summary>
    public void CheckWaypoint(Vector2 pointer)
    {
        if (!drawing)
            return;

        var reached = NearestAhead(pointer);
        if (Vector2.Distance(points[reached], pointer) > Reach)
            return;

        while (reached + 1 < points.Length && Vector2.Distance(points[reached + 1], pointer) <= Nib)
            reached++;
        InkUpTo(reached + 1);
        if (wayPoint == points.Length)
            Finish();
    }

    /// <summary>Letting go early loses this line, but none of the finished ones.</summary>
    public void StopDrawing()
    {
        if (!drawing)
            return;

        ResetLine();
        Audio.Play("sigil-fail");
        parentSigil.PointAtNextLine();
    }

    public void ResetLine()
    {
        (drawing, lineComplete, Node.Touchable) = (false, false, true);
        InkUpTo(0);
    }

    protected override void Step()
    {
        if (!drawingSound.IsPlaying)
            return;

        drawingSound.Volume = Math.Clamp(drawingSound.Volume + (drawing ? VolumeStep : -VolumeStep), 0, 1);
        if (drawingSound.Volume == 0)
            drawingSound.Stop();
    }

    int NearestAhead(Vector2 pointer) =>
        Enumerable.Range(wayPoint - 1, Math.Min(LookAhead, points.Length - wayPoint) + 1).MinBy(point => Vector2.DistanceSquared(points[point], pointer));

    void InkUpTo(int point)
    {
        wayPoint = point;
        foreach (var stroke in ink)
            stroke.FillAmount = Math.Max(0, point - 1f) / (points.Length - 1);
    }

    void Finish()
    {
        (drawing, lineComplete, Node.Touchable) = (false, true, false);
        Node.SendToBack();
        parentSigil.PointAtNextLine();
        parentSigil.CompleteLine();
    }
}
