namespace Tithe.Playtest;

/// <summary>What is measured of one rendered clip.</summary>
/// <param name="Loudness">LUFS: the loudest 400 ms of a one-shot, the whole of a loop.</param>
/// <param name="Peak">dBFS of the loudest sample.</param>
/// <param name="Clipped">Samples at full scale, where the wave was cut off.</param>
/// <param name="HighShare">The share of the energy above <see cref="Mix.HighHz"/>.</param>
/// <param name="Folded">The strongest image, in dB under the strongest true component, that a frequency-modulated layer
/// folds back from past half the sample rate; null without such a layer.</param>
public sealed record MeasuredClip(string Name, SoundInfo Info, int SampleRate, double Loudness, double Peak, int Clipped, double HighShare, double? Folded);

/// <summary>
/// The whole bank measured, and the relations between clips that the mix is held to: families that sit together,
/// ambience under the music, the tap heard over the shore.
/// </summary>
public sealed class Mix
{
    public const double HighHz = 8000;

    /// <summary>Heard together, so none may stand out of this group.</summary>
    public static readonly string[] DialogsAndMenus = ["dialog-open", "dialog-close", "menu-open", "menu-close", "menu-grow", "menu-shrink", "confirm"];

    public static readonly string[] Crits = [.. Enumerable.Range(0, 5).Select(i => $"tap-crit-{i}")];

    /// <summary>Variants played in turn or at random for one event.</summary>
    public static readonly string[] Families = ["pod-smack", "pod-ouch", "pod-burst", "raven", "curse", "god"];

    /// <summary>Families whose variants must sit within 2 dB of each other.</summary>
    public static readonly string[] EvenFamilies = ["pod-smack", "pod-ouch", "pod-burst"];

    /// <summary>What plays under the taps on the shore.</summary>
    public static readonly string[] ShoreBed = ["music-main", "sea"];

    /// <summary>How long the start of a tap is, that has to be heard over the shore.</summary>
    public const double AttackSeconds = 0.05;

    /// <summary>The lower edges of the octave bands in which the tap's attack is weighed against the shore.</summary>
    public static readonly double[] Octaves = [44, 88, 177, 355, 710, 1420, 2840, 5680, 11360];

    readonly Dictionary<string, MeasuredClip> clips;
    readonly Dictionary<string, SoundSamples> samples;

    public Mix(SoundBank bank, IReadOnlyDictionary<string, SoundSamples> rendered)
    {
        samples = new(rendered);
        clips = bank.Names.ToDictionary(name => name, name => Measure(bank, name, rendered[name]));
    }

    /// <summary>Renders every sound, as many at a time as there are cores.</summary>
    public static async Task<Mix> Of(SoundBank bank)
    {
        var rendered = await Task.WhenAll(bank.Names.Select(bank.Samples));
        return new(bank, bank.Names.Zip(rendered).ToDictionary(pair => pair.First, pair => pair.Second));
    }

    public IReadOnlyDictionary<string, MeasuredClip> Clips => clips;

    public SoundSamples Samples(string name) => samples[name];

    public double this[string name] => clips[name].Loudness;

    public double DeniedOverDialogs => this["denied"] - Median(DialogsAndMenus);

    public double RainUnderMusic => this["music-main"] - this["rain"];

    public double RainOverSea => this["rain"] - this["sea"];

    public double RainOverFire => this["rain"] - this["fire"];

    public double TapUnderCrits => Median(Crits) - this["tap"];

    /// <summary>From the quietest variant of a family to the loudest.</summary>
    public double Spread(string family)
    {
        var levels = Family(family).Select(name => this[name]).ToList();
        return levels.Max() - levels.Min();
    }

    public IEnumerable<string> Family(string family) =>
        clips.Keys.Where(name => name.StartsWith(family + "-", StringComparison.Ordinal) && int.TryParse(name[(family.Length + 1)..], out _)).Order();

    /// <summary>
    /// How far the first moments of a tap rise over the shore's music and sea, played together at full volume, in each
    /// octave band: positive where the tap is louder.
    /// </summary>
    public IReadOnlyList<(double FromHz, double Decibels)> TapOverShore()
    {
        var tap = samples["tap"];
        var attack = Spectrum.Channel(tap).AsSpan(0, (int)(AttackSeconds * tap.SampleRate));
        var tapPower = Spectrum.Power(attack, Frame(attack.Length));
        var bed = ShoreBed.Select(name => (Power: Spectrum.Power(Spectrum.Channel(samples[name]), 1024), samples[name].SampleRate)).ToList();
        return [.. Octaves.Select(from =>
        {
            var tapBand = Spectrum.Band(tapPower, tap.SampleRate, from, 2 * from);
            var bedBand = bed.Sum(b => Spectrum.Band(b.Power, b.SampleRate, from, 2 * from));
            return (from, 10 * Math.Log10(Math.Max(tapBand, 1e-20) / Math.Max(bedBand, 1e-20)));
        })];
    }

    /// <summary>
    /// The most that the tap's attack rises over the shore in the octaves where hearing is keenest; a sound that rises
    /// only in the bass is lost under the sea.
    /// </summary>
    public double TapAttackOverShore => TapOverShore().Where(band => band.FromHz is >= KeenFromHz and < KeenToHz).Max(band => band.Decibels);

    const double KeenFromHz = 700, KeenToHz = 8000;

    /// <summary>The loudest fold of any frequency-modulated layer in any clip.</summary>
    public double? Folded(string name) => clips[name].Folded;

    public double Median(IEnumerable<string> names)
    {
        var levels = names.Select(name => this[name]).Order().ToList();
        return levels.Count % 2 == 1 ? levels[levels.Count / 2] : (levels[levels.Count / 2 - 1] + levels[levels.Count / 2]) / 2;
    }

    /// <summary>
    /// Plays each frequency-modulated layer alone as a steady note at the highest pitch it reaches, and finds the strongest
    /// component that is none of its sidebands.
    /// </summary>
    public static double? FoldedImage(SoundRecipe recipe)
    {
        const int Sidebands = 30;
        double? worst = null;
        foreach (var layer in recipe.Layers.Where(layer => layer is { Wave: Waveform.Sine, Fm.Depth: > 0 }))
        {
            var hz = layer.HighestHz();
            var steady = layer with
            {
                Notes = null,
                Hz = [hz],
                Spread = 0,
                Detune = 0,
                Times = 1,
                Scatter = 0,
                Decay = 0,
                Hold = 1.4f,
                Vibrato = default,
                Tremolo = default,
                Filter = SoundFilter.None,
                Gain = 1,
                Pan = 0,
                At = 0,
            };
            var sound = Synthesiser.Render(new SoundRecipe { Seconds = 1.5f, Group = recipe.Group, Layers = [steady] });
            var nyquist = sound.SampleRate / 2.0;
            var meant = Enumerable.Range(-Sidebands, 2 * Sidebands + 1).Select(k => Math.Abs(hz * (1 + k * (double)layer.Fm.Rate))).Where(f => f < nyquist).ToList();
            var tone = new Tone(Spectrum.Channel(sound, 0).AsSpan(sound.SampleRate / 10, sound.SampleRate), sound.SampleRate);
            var stray = tone.StrongestStray(meant).Decibels - meant.Max(f => tone.Level(f));
            worst = Math.Max(worst ?? stray, stray);
        }

        return worst;
    }

    static MeasuredClip Measure(SoundBank bank, string name, SoundSamples sound)
    {
        var info = bank[name];
        var peak = sound.Stereo.Max(sample => Math.Abs((int)sample));
        var clipped = sound.Stereo.Count(sample => sample is short.MaxValue or short.MinValue);
        return new(name, info, sound.SampleRate, Loudness.Of(sound, info.Loops), Spectrum.Decibels(peak / (double)short.MaxValue), clipped,
            Spectrum.ShareAbove(sound, HighHz), FoldedImage(bank.Recipe(name)));
    }

    static int Frame(int length) => (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)length + 1) / 2;
}
