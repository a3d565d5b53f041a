using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tithe.Engine;

/// <summary>Every sound, by name. Each is rendered in the background, when warmed or first wanted, and kept.</summary>
public sealed class SoundBank
{
    const int WarmingAtOnce = 2;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    readonly Dictionary<string, (SoundInfo Info, SoundRecipe Recipe, Lazy<Task<SoundSamples>> Samples)> sounds = [];

    /// <param name="folder">Holds JSON files, each an object of recipes by name.</param>
    public SoundBank(string folder)
    {
        foreach (var file in Directory.GetFiles(folder, "*.json").Order())
            foreach (var (name, recipe) in JsonSerializer.Deserialize<Dictionary<string, SoundRecipe>>(File.ReadAllText(file), Format)!)
            {
                var info = new SoundInfo(name, recipe.Seconds, recipe.Group, recipe.Loops, recipe.PitchVariation);
                sounds.Add(name, (info, recipe, new(() => Task.Run(() => Synthesiser.Render(recipe)))));
            }
    }

    public IEnumerable<string> Names => sounds.Keys;

    public SoundInfo this[string name] => Find(name).Info;

    public SoundRecipe Recipe(string name) => Find(name).Recipe;

    public Task<SoundSamples> Samples(string name) => Find(name).Samples.Value;

    /// <summary>
    /// Renders every sound in the background, so that none waits for it when first played: the named ones first, in
    /// their order, then the rest from the shortest up, a few at a time so as to leave the game its share of the machine.
    /// </summary>
    /// <returns>Done when all are rendered.</returns>
    public Task Warm(IEnumerable<string> first)
    {
        var order = first.Concat(sounds.Values.OrderBy(sound => sound.Info.Seconds).Select(sound => sound.Info.Name)).Distinct().ToList();
        var rendering = new ParallelOptions { MaxDegreeOfParallelism = WarmingAtOnce };
        return Parallel.ForEachAsync(order, rendering, async (name, _) => await Samples(name));
    }

    (SoundInfo Info, SoundRecipe Recipe, Lazy<Task<SoundSamples>> Samples) Find(string name) =>
        sounds.TryGetValue(name, out var sound) ? sound : throw new KeyNotFoundException($"There is no sound \"{name}\".");
}
