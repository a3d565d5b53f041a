namespace Tithe.Game;

// Where the pods float.
public sealed partial class DarkYoungs
{
    const int MostDraws = 30;

    /// <summary>Holds the centres of the pods, in the space of their parent.</summary>
    public Rect dyArea;

    /// <summary>How far apart two pods must be from side to side, so that neither covers the other.</summary>
    public float spacing;

    public void PlaceDarkYoungs()
    {
        var present = darkYoungs.FindAll(pod => pod.IsPresent);
        var places = DrawPlaces(present.Count) ?? FixedPlaces(present.Count);
        foreach (var (pod, place) in present.Zip(places))
            pod.Node.Position = place;
    }

    /// <returns>Null when the first pods left no room for the rest.</returns>
    List<Vector2>? DrawPlaces(int count)
    {
        List<Vector2> places = [];
        for (var draws = 0; places.Count < count && draws < MostDraws; draws++)
        {
            var place = dyArea.PointAt(new Vector2(Dice.Value, Dice.Value));
            if (places.TrueForAll(other => Math.Abs(other.X - place.X) >= spacing))
                places.Add(place);
        }

        return places.Count == count ? places : null;
    }

    List<Vector2> FixedPlaces(int count) => [.. Enumerable.Range(0, count).Select(i => dyArea.PointAt(new Vector2(i / (count - 1f), i % 2)))];
}
