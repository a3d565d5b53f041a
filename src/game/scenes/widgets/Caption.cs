namespace Tithe.Game.Scenes;

/// <summary>A label that shows the text of a key. For text that code fills in, use a plain <see cref="Label"/>.</summary>
public sealed class Caption : Label
{
    public Caption(string key, TextStyle style) : base(style, Localize.Get(key)) => Add(Localized = new LocalizedText(key));

    public LocalizedText Localized { get; }
}
