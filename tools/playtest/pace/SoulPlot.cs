/*
 * Draws the souls of several runs as one SVG element with two panels side by side. Draw sets the
 * panels' scales, then adds the background, the axes, a group for each run with its curves and
 * seed label, and the goal lines. Axes, Curve and Goal place everything through the panel's X and
 * Y, so rules, curves and goals agree on where a time or a power of ten lies.
 */
using System.Xml.Linq;
using static System.FormattableString;

namespace Tithe.Playtest;

/// <summary>Souls over time, on a logarithmic scale: the first sitting on the left, the whole way on the right.</summary>
static class SoulPlot
{
    const int Width = 960, Height = 420, Top = 44, Bottom = 372;
    const string Paper = "#10161c", Rule = "#2b3640", Ink = "#d9d2bd";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] Colours = ["#7fe3a0", "#f0b35a", "#b08cff"];

    public static XElement Draw(IReadOnlyList<(int Seed, Chronicle Chronicle)> runs)
    {
        // The longest run, rounded up to whole weeks, sets the right panel: 9.5 days give 2 weeks,
        // so a span of 14 days with ticks at day 0, 7 and 14. There must be at least one run and a
        // sample in each, as Max and the last index throw on empty lists, and the last sample is
        // taken for the latest.
        var weeks = (int)Math.Ceiling(runs.Max(run => run.Chronicle.Souls[^1].Time.TotalDays) / 7);
        Panel[] panels =
        [
            new("Souls ever earned: the first sitting", Left: 56, Right: 330, Pilgrimage.FirstSitting, Ticks: 3, span => $"{span.TotalHours:0} h", Decades: 12, DecadesPerRule: 3),
            new("Up to the first transcension", Left: 400, Right: 924, TimeSpan.FromDays(7 * weeks), weeks, span => $"day {span.TotalDays:0}", Decades: 45, DecadesPerRule: 5),
        ];

        // Later elements paint over earlier ones, so the background comes first and the goals
        // last. The seed labels stack upwards from the bottom right in the order of the runs:
        // three runs put them at 318, 336 and 354. Colours repeat from the fourth run on.
        return Element("svg", [("viewBox", $"0 0 {Width} {Height}"), ("font-family", "sans-serif"), ("font-size", 13)],
            Element("rect", [("width", Width), ("height", Height), ("fill", Paper)]),
            panels.Select(Axes),
            from run in runs.Index()
            let colour = Colours[run.Index % Colours.Length]
            select Element("g", [],
                panels.Select(panel => Curve(panel, run.Item.Chronicle, colour)),
                Text($"seed {run.Item.Seed}", panels[^1].Right - 12, Bottom - 18 * (runs.Count - run.Index), "end", colour)),
            Goal(panels[0], "first ether", 9), Goal(panels[1], "nebula", 25), Goal(panels[1], "black hole", 43));
    }

    /// <summary>
    /// Both ends get a line, hence the + 1: 12 decades with a rule every 3 give five rules, from
    /// 1e0 to 1e12.
    /// </summary>
    static XElement Axes(Panel panel) => Element("g", [],
        Text(panel.Title, panel.Left, Top - 18, "start"),
        from rule in Enumerable.Range(0, panel.Decades / panel.DecadesPerRule + 1)
        let decade = rule * panel.DecadesPerRule
        select new[] { Line(Invariant($"M{panel.Left} {panel.Y(decade)}H{panel.Right}")), Text($"1e{decade}", panel.Left - 6, panel.Y(decade) + 4, "end") },
        from tick in Enumerable.Range(0, panel.Ticks + 1)
        let time = panel.Span * tick / panel.Ticks
        select new[] { Line(Invariant($"M{panel.X(time)} {Top}V{Bottom}")), Text(panel.Say(time), panel.X(time), Bottom + 22, "middle") });

    static XElement Curve(Panel panel, Chronicle chronicle, string colour)
    {
        // Souls below 1 are raised to 1, as the logarithm of 0 would be negative infinity. X and Y
        // round to whole units, so Distinct drops the many samples that land on the same point.
        var points = chronicle.Souls.Where(sample => sample.Time <= panel.Span)
            .Select(sample => Invariant($"{panel.X(sample.Time)},{panel.Y(Math.Log10(Math.Max(1, sample.Souls)))}")).Distinct();
        return Element("polyline", [("points", string.Join(' ', points)), ("fill", "none"), ("stroke", colour), ("stroke-width", 1.6)]);
    }

    static XElement Goal(Panel panel, string name, int decade) => Element("g", [("stroke-dasharray", "3 5")],
        Line(Invariant($"M{panel.Left} {panel.Y(decade)}H{panel.Right}"), Ink), Text(name, panel.Left + 6, panel.Y(decade) + 15, "start"));

    static XElement Line(string path, string colour = Rule) => Element("path", [("d", path), ("stroke", colour)]);

    static XElement Text(string text, double x, double y, string anchor, string colour = Ink) =>
        Element("text", [("x", x), ("y", y), ("text-anchor", anchor), ("fill", colour), ("stroke", "none")], text);

    /// <summary>
    /// Every name needs the SVG namespace, or viewers would not draw the element. XElement flattens
    /// nested sequences, which lets callers pass queries as content, and XAttribute writes numbers
    /// with a point whatever the culture.
    /// </summary>
    static XElement Element(string name, (string Name, object Value)[] attributes, params object[] content) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)), content);

    sealed record Panel(string Title, int Left, int Right, TimeSpan Span, int Ticks, Func<TimeSpan, string> Say, int Decades, int DecadesPerRule)
    {
        /// <summary>
        /// In the left panel, 90 minutes of the 3 hours lie at 56 + 274 * 0.5 = 193.
        /// </summary>
        public double X(TimeSpan time) => Math.Round(Left + (Right - Left) * (time / Span));

        /// <summary>
        /// SVG counts y downwards, so higher decades are subtracted from Bottom: 1e6 on a scale of
        /// 12 decades lies at 372 - 328 * 0.5 = 208.
        /// </summary>
        public double Y(double decade) => Math.Round(Bottom - (Bottom - Top) * decade / Decades);
    }
}
