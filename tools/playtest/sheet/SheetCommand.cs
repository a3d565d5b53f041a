/*
 * Builds a command that paints the SVG files of the chosen art folders onto one PNG. Create
 * declares the arguments and hands their values to Run, which sorts the files, sizes the canvas to
 * hold them and asks the game's Assets for each drawing's size. Draw then fits each picture into
 * its cell, and Run sets the caption below. The exit code is 1 when there is nothing to draw and 0
 * once the sheet is written.
 */
using System.CommandLine;
using SkiaSharp;
using Svg.Skia;

namespace Tithe.Playtest;

/// <summary>Lays the drawings of one art folder side by side on the panel colour, each under its name, to judge them together.</summary>
static class SheetCommand
{
    const int Cell = 192;
    const int Caption = 28;
    const int Columns = 6;

    public static Command Create()
    {
        var output = new Argument<string>("FILE") { Description = "The PNG to write." };
        var folder = new Option<string[]>("--folder") { Description = "Art folders, such as minions or ui; all when none is named." };
        var command = new Command("sheet", "Writes a contact sheet of drawings, rasterised as the game does.") { output, folder };
        command.SetAction(given => Run(given.GetValue(output)!, given.GetValue(folder) ?? []));
        return command;
    }

    static int Run(string output, string[] folders)
    {
        var art = Path.Combine(Setup.ShippedAssets, "art");
        // Folder names are taken below the art folder and searched with their subfolders. The
        // ordinal order keeps the sheet's layout independent of culture and file system.
        var files = (folders.Length == 0 ? [art] : folders.Select(name => Path.Combine(art, name)))
            .SelectMany(path => Directory.EnumerateFiles(path, "*.svg", SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal)
            .ToList();
        if (files.Count == 0)
        {
            Console.Error.WriteLine("No drawings there.");
            return 1;
        }

        // Rounds up, so a part-filled row still gets its place: 13 drawings need (13 + 5) / 6 = 3
        // rows, a canvas of 1152 by 660.
        var rows = (files.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Cell, rows * (Cell + Caption)));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x1B, 0x18, 0x20));
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(Setup.ShippedAssets, "fonts", "NotoSerif-Regular.ttf")), 14);
        using var ink = new SKPaint { Color = new SKColor(0xA9, 0xA0, 0x8A), IsAntialias = true };

        var assets = Assets.In(Setup.ShippedAssets);
        for (var i = 0; i < files.Count; i++)
        {
            // Fills row by row: index 7 is column 1 of row 1, at 192, 220.
            var origin = new SKPoint(i % Columns * Cell, i / Columns * (Cell + Caption));
            // Assets are asked for by their path below the art folder, without extension and with
            // forward slashes, so Windows separators must be replaced.
            var size = assets.Art(Path.ChangeExtension(Path.GetRelativePath(art, files[i]), null).Replace('\\', '/')).Size;
            Draw(canvas, files[i], size, SKRect.Create(origin.X + 8, origin.Y + 8, Cell - 16, Cell - 16));
            var name = Path.GetFileNameWithoutExtension(files[i]);
            canvas.DrawText(name, origin.X + 6, origin.Y + Cell + 18, SKTextAlign.Left, font, ink);
        }

        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        using (var stream = File.Create(output))
            png.SaveTo(stream);
        Console.WriteLine($"{files.Count} drawings in {output}");
        return 0;
    }

    static void Draw(SKCanvas canvas, string file, Vector2 size, SKRect box)
    {
        using var svg = new SKSvg();
        // A file that yields no picture leaves its cell empty; its caption is still drawn and it
        // still counts.
        if (svg.Load(file) is not { } picture)
            return;

        // The smaller ratio keeps the proportions: in a box of 176, a drawing of 352 by 176 is
        // scaled by 0.5 and centred with 44 free above and below.
        var scale = Math.Min(box.Width / size.X, box.Height / size.Y);
        // Transforms add up on the canvas, so without Save and Restore the caption and the next
        // drawings would be shifted and scaled too.
        canvas.Save();
        canvas.Translate(box.MidX - size.X * scale / 2, box.MidY - size.Y * scale / 2);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
