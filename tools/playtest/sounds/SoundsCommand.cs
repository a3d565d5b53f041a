/*
 * Renders each sound in the shipped bank to a WAV file, then measures them together and reports on
 * the mix. Create builds the command line and hands its parsed values to Run, whose result becomes
 * the exit code. Run fills one dictionary of samples and one of render times, builds a Mix from
 * the samples, and passes it to PrintClips for the table of clips and to PrintRelations for the
 * targets. A missed target or a clipped sample makes the exit code 1, but the report is still
 * printed in full.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Tithe.Playtest;

/// <summary>Writes every sound as a WAV file, through the game's own synthesiser, and prints how loud each is.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var output = new Argument<string>("DIR") { Description = "The folder to write them to, one WAV file named after each sound." };
        var levels = new Option<string>("--levels")
        {
            HelpName = "FILE",
            Description = "Also writes the loudness of every clip to this file, the table that the tests hold each clip to.",
        };
        var command = new Command("sounds", "Writes every sound and tune through the game's own synthesiser, as DIR/NAME.wav (16-bit "
            + "stereo, at the rate the game plays it), and prints for each its loudness (LUFS, K-weighted: a one-shot by its loudest "
            + "400 ms, a loop over its whole length), its peak, its share of energy above 8 kHz and how long it takes to render; then "
            + "the relations that the mix is held to. Exits non-zero when a target is missed or a sample clipped.")
        {
            output, levels,
        };
        command.SetAction(given => Run(given.GetValue(output)!, given.GetValue(levels)));
        return command;
    }

    static int Run(string folder, string? levels)
    {
        Directory.CreateDirectory(folder);
        var bank = new SoundBank(Path.Combine(Setup.ShippedAssets, "sounds"));

        // One at a time, so that each time is what a first play would wait with nothing else rendering.
        var (rendered, took) = (new Dictionary<string, SoundSamples>(), new Dictionary<string, TimeSpan>());
        foreach (var name in bank.Names)
        {
            var watch = Stopwatch.StartNew();
            // Blocking on the result keeps the whole render inside the stopwatch's span and holds
            // back the next sound until this one is done.
            rendered[name] = bank.Samples(name).Result;
            took[name] = watch.Elapsed;
            // Written after the time is taken, so disk work is not counted as rendering.
            WaveFile.Write(Path.Combine(folder, name + ".wav"), rendered[name]);
        }

        // Mix looks up every name of the bank in this dictionary, so the loop above must have
        // finished first.
        var mix = new Mix(bank, rendered);
        PrintClips(mix, took);
        var missed = PrintRelations(mix);
        // Written whether or not targets were missed, so a table can come from a run that exits
        // with 1.
        if (levels is not null)
            LevelTable.Write(levels, mix);
        Console.WriteLine($"{rendered.Count} sounds in {folder}");
        return missed > 0 || mix.Clips.Values.Any(clip => clip.Clipped > 0) ? 1 : 0;
    }

    static void PrintClips(Mix mix, Dictionary<string, TimeSpan> took)
    {
        Console.WriteLine($"{"Clip",-22} {"Group",-9} {"Hz",6} {"Seconds",7} {"LUFS",7} {"Peak dB",7} {"> 8 kHz",7} {"Folds dB",8} {"Render ms",9}");
        foreach (var clip in mix.Clips.Values)
        {
            var folded = clip.Folded is { } db ? Figure(db, 8) : new string(' ', 8);
            // The loop mark takes one column and the loudness six, which together fill the seven
            // of the LUFS heading; the percent sign does the same for the high share.
            Console.WriteLine($"{clip.Name,-22} {clip.Info.Group,-9} {clip.SampleRate,6} {Figure(clip.Info.Seconds, 7)}{(clip.Info.Loops ? "~" : " ")}"
                + $"{Figure(clip.Loudness, 6)} {Figure(clip.Peak, 7)} {Figure(100 * clip.HighShare, 6)}% {folded} {Figure(took[clip.Name].TotalMilliseconds, 9, "F0")}"
                + (clip.Clipped > 0 ? $"  {clip.Clipped} clipped" : ""));
        }

        Console.WriteLine("(~ loops)");
        Console.WriteLine();
    }

    /// <returns>How many targets were missed.</returns>
    static int PrintRelations(Mix mix)
    {
        var missed = 0;
        Console.WriteLine($"{"Relation",-44} {"dB",7}    Target");
        Relation("denied over the dialog and menu median", mix.DeniedOverDialogs, "within 3", db => Math.Abs(db) <= 3);
        Relation("rain under music-main", mix.RainUnderMusic, "at least 3", db => db >= 3);
        Relation("rain over sea", mix.RainOverSea);
        Relation("rain over fire", mix.RainOverFire);
        Relation("rain's share above 8 kHz, %", 100 * mix.Clips["rain"].HighShare, "at most 8", share => share <= 8);
        Relation("tap under the crit median", mix.TapUnderCrits, "within 4", db => Math.Abs(db) <= 4);
        Relation("tap's attack over the shore, at best", mix.TapAttackOverShore, "at least 6", db => db >= 6);
        // Without a frequency-modulated layer the value is NaN, which fails the comparison and so
        // counts as a miss.
        Relation("glass-shatter's loudest fold", mix.Folded("glass-shatter") ?? double.NaN, "under -40", db => db <= -40);
        // Folds are in dB, so the greatest is the worst: -45 is picked over -60. At least one clip
        // must have a fold, as MaxBy gives null for none.
        var folding = mix.Clips.Values.Where(clip => clip.Folded is not null).MaxBy(clip => clip.Folded)!;
        Relation($"loudest fold of any sound, {folding.Name}", folding.Folded!.Value, "under -40", db => db <= -40);
        foreach (var family in Mix.Families)
        {
            if (Mix.EvenFamilies.Contains(family))
                Relation($"{family}-* from quietest to loudest", mix.Spread(family), "at most 2", db => db <= 2);
            else
                Relation($"{family}-* from quietest to loudest", mix.Spread(family));
        }

        // The tone is due at 18000 * 1.4 = 25200 Hz; the stray is the strongest component away
        // from there.
        var image = MixerProbe.Play(18000, 1.4f).Result;
        Relation($"mixer: 18 kHz at pitch 1.4, image at {Hz(image.StrayHz)}", image.StrayDecibels, "under -40", db => db <= -40);
        foreach (var pitch in new[] { 1, 1.4f, 2 })
        {
            // Other work in the process can only add to the time, so the least of three runs is
            // the closest figure.
            var cost = Enumerable.Range(0, 3).Min(_ => MixerProbe.Cost(pitch).Result.TotalMilliseconds);
            Console.WriteLine($"mixer: {Mixer.MaxVoices} voices at pitch {pitch.ToString(CultureInfo.InvariantCulture)} take {cost:F0} ms of processor to fill a second");
        }

        Console.WriteLine($"tap's first {Mix.AttackSeconds * 1000:F0} ms over {string.Join(" and ", Mix.ShoreBed)}, by octave:");
        Console.WriteLine("  " + string.Join("  ", mix.TapOverShore().Select(band => $"{Hz(band.FromHz)} {band.Decibels.ToString("+0.0;-0.0", CultureInfo.InvariantCulture)}")));
        Console.WriteLine();
        return missed;

        // Adds to the missed count of the enclosing method. A relation given no test is printed
        // for information and cannot miss.
        void Relation(string what, double value, string target = "", Func<double, bool>? met = null)
        {
            var miss = met is not null && !met(value);
            missed += miss ? 1 : 0;
            Console.WriteLine($"{what,-44} {Figure(value, 7)}    {target}{(miss ? "    MISSED" : "")}");
        }
    }

    /// <summary>
    /// Gives 710 as "710", 1420 as "1.4k" and 18000 as "18k".
    /// </summary>
    static string Hz(double hz) => hz >= 1000 ? $"{(hz / 1000).ToString("0.#", CultureInfo.InvariantCulture)}k" : $"{hz:F0}";

    /// <summary>
    /// Pads but does not cut, so a figure wider than its column pushes the rest of the row to the
    /// right.
    /// </summary>
    static string Figure(double value, int width, string format = "F1") => value.ToString(format, CultureInfo.InvariantCulture).PadLeft(width);
}
