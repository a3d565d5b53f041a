namespace Tithe.Engine;

/// <summary>What is known of a sound without rendering it.</summary>
/// <param name="PitchVariation">How far each playing may stray from the written pitch, as a fraction of it.</param>
public sealed record SoundInfo(string Name, float Seconds, string Group, bool Loops, float PitchVariation);
