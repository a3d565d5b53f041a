namespace Tithe.Game;

/// <summary>The ring of runes around a trapez, one alight for each drop in it.</summary>
public sealed class TrapezRunes(IReadOnlyList<Node> runes) : Component
{
    public int storedBlood
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < runes.Count; i++)
                runes[i].Active = i < value;
        }
    }
}
