namespace Tithe.Game.Scenes;

/// <summary>Pages of named figures.</summary>
public static class Ledger
{
    public static ScrollView Page(params Node[] blocks) => SideScreen.Scrolling(new Column(spacing: 16, new Padding(24, 22)).With(blocks));

    public static Node Block(params Node[] entries) => new Column(spacing: 4, new Padding(40, 22)).With(entries).Backed(Kit.Plate());

    /// <summary>A name on the left and its figure on the right. To hide the line, hide the figure's parent.</summary>
    public static Node Entry(string key, out Label figure, Color? color = null) => new Row(spacing: 20)
    {
        new Caption(key, Type.Body.Left().OneLine()).Growing(),
        (figure = new Label(Type.Number.In(color ?? Palette.Soul))),
    }.High(66);
}
