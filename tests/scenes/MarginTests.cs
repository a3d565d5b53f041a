using Tithe.Game.Scenes;
using Tithe.Tests.EngineTests;
using Type = Tithe.Game.Scenes.Type;

namespace Tithe.Tests.SceneTests;

/// <summary>The shots' check that a text set on a card, a row or a plate keeps clear of its edges.</summary>
public sealed class MarginTests : IDisposable
{
    const string Name = "The Tithing Cup";

    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>A name placed by hand on a card 496 wide, by its box's size and place.</summary>
    public static TheoryData<float, float, float, float, float?> Names => new()
    {
        // Its box reaches the card's right edge, and the name fills the box: the adornment cards as they were.
        { 290, 116, 102, 50, 6 },
        // Its box ends where the card's buttons do.
        { 256, 84, 102, 50, null },
        // Its box nearly reaches the edge too, but the name in its middle keeps far from it: only the letters count.
        { 400, 84, 40, 50, null },
        // Clear of the sides, but up against the top.
        { 290, 116, 80, 105, 2 },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_text_on_a_card_is_reported_where_it_comes_near_an_edge(float width, float height, float x, float y, float? room)
    {
        var name = new Label(Type.Name.Sized(32), Name).Sized(width, height).At(x, y);
        var card = bench.Add(new Button(Skin.Row) { name }.Sized(496, 246));

        var crowding = Margins.Crowding(name);

        Assert.Equal(room is null ? null : card, crowding?.Plate);
        Assert.Equal(room ?? 0, crowding?.Room ?? 0, 0);
    }

    [Fact]
    public void A_plate_behind_a_list_row_counts_as_a_card_but_a_caption_that_fills_its_button_does_not()
    {
        var onPlate = new Label(Type.Body.Left(), Name);
        bench.Add(new Column(padding: new Padding(6, 30)) { onPlate }.Wide(700).Backed(Kit.Plate()));
        Assert.Equal(6, Margins.Crowding(onPlate)?.Room ?? 0, 0);

        // A button pads its caption, which shrinks to fit: it is measured against the button, not the card under it.
        var caption = new Label(Type.Name, Name).Filling(new Padding(4, 4));
        bench.Add(new Button(Skin.Row) { new Button(Skin.Plain) { caption }.Sized(256, 84) }.Sized(270, 100));
        Assert.Null(Margins.Crowding(caption));
    }
}
