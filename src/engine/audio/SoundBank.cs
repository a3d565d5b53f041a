using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tithe.Engine;

/// <summary>Every sound, by name. Each is rendered in the background when it is first wanted, and kept.</summary>
public sealed class SoundBank
{
    const float ShortSeconds = 1;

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

    /// <summary>Renders the short sounds, one at a time, so that no press waits for its answer.</summary>
    public void Warm() => Task.Run(async () =>
    {
        foreach (var sound in sounds.Values.Where(s => s.Info.Seconds <= ShortSeconds).OrderBy(s => s.Info.Seconds))
            await sound.Samples.Value;
    });

    (SoundInfo Info, SoundRecipe Recipe, Lazy<Task<SoundSamples>> Samples) Find(string name) =>
        sounds.TryGetValue(name, out var sound) ? sound : throw new KeyNotFoundException($"There is no sound \"{name}\".");
}
