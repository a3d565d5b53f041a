/*
 * Holds the price and strength of every level of the eight bonus lines. A line's place in All is
 * its index, so the order must not change; save migration, for one, treats index 6 as the tap
 * line. All is a property that builds its array on each access, which lets it stand above the
 * fields it reads.
 */
using System.Collections.Immutable;

namespace Tithe.Game.Tuning;

/// <summary>
/// Prices and strengths of a bonus line. A line has as many levels as it has values; transcension
/// replaces <paramref name="Values"/> by the longer, stronger <paramref name="TranscendedValues"/>.
/// </summary>
public sealed record BonusLineTable(ImmutableArray<double> Prices, ImmutableArray<float> Values, ImmutableArray<float>? TranscendedValues = null)
{
    /// <summary>By line index.</summary>
    public static ImmutableArray<BonusLineTable> All => [Tomes, Brews, Relics, Pacts, Stars, ShadowTree, Congregation, Geometries];

    /// <summary>
    /// Only the first eight of the 13 prices apply until transcension, which doubles those eight
    /// bonuses, 1.02 to 1.04 for instance, and opens five more levels.
    /// </summary>
    static readonly BonusLineTable Tomes = new(
        [2e6, 9e7, 5e8, 7e9, 1.1e14, 1.3e15, 1.7e16, 1.9e17, 2.5e23, 5e29, 7.5e35, 1e42, 1.25e46],
        [1.02f, 1.02f, 1.03f, 1.03f, 1.04f, 1.04f, 1.05f, 1.05f],
        [1.04f, 1.04f, 1.06f, 1.06f, 1.08f, 1.08f, 1.1f, 1.1f, 1.12f, 1.12f, 1.14f, 1.14f, 1.18f]);

    static readonly BonusLineTable Brews = new(
        [5e10, 1.5e11, 7.5e13, 2.25e14, 1.25e17, 3.75e17, 1.75e20, 5.25e20, 2.25e30, 6.75e30, 3e42, 1.5e43, 5e54],
        [1.03f, 1.03f, 1.03f, 1.05f, 1.05f, 1.05f, 1.07f, 1.07f],
        [1.06f, 1.06f, 1.06f, 1.1f, 1.1f, 1.1f, 1.14f, 1.14f, 1.14f, 1.15f, 1.15f, 1.15f, 1.17f]);

    static readonly BonusLineTable Relics = new(
        [1e12, 9e12, 3e15, 2.7e16, 9e18, 8.1e19, 2.7e22, 2.45e23, 8.1e43, 7.25e44, 2.4e53, 2.15e54, 9e63],
        [1.05f, 1.05f, 1.05f, 1.05f, 1.05f, 1.05f, 1.05f, 1.05f],
        [1.1f, 1.1f, 1.1f, 1.1f, 1.1f, 1.1f, 1.1f, 1.1f, 1.15f, 1.15f, 1.15f, 1.15f, 1.25f]);

    /// <summary>
    /// Transcended strengths do not keep rising: the ninth level falls from 1.38 to 1.13.
    /// </summary>
    static readonly BonusLineTable Pacts = new(
        [6.66e11, 6.66e14, 6.66e17, 6.66e20, 6.66e23, 6.66e26, 6.66e29, 6.66e32, 6.66e47, 6.66e53, 6.66e59, 6.66e65, 6.66e71],
        [1.05f, 1.07f, 1.09f, 1.11f, 1.13f, 1.15f, 1.17f, 1.19f],
        [1.1f, 1.14f, 1.18f, 1.22f, 1.26f, 1.3f, 1.34f, 1.38f, 1.13f, 1.13f, 1.13f, 1.13f, 1.17f]);

    /// <summary>
    /// These are fractions below one, unlike the factors above, and transcension adds 0.01 to each
    /// of the first eight.
    /// </summary>
    static readonly BonusLineTable Stars = new(
        [1e7, 1e10, 1e14, 1e17, 1e21, 1e24, 1e28, 1e31, 1e54, 1e60, 1e66, 1e72, 1e76],
        [0.1f, 0.06f, 0.11f, 0.09f, 0.08f, 0.08f, 0.07f, 0.06f],
        [0.11f, 0.07f, 0.12f, 0.1f, 0.09f, 0.09f, 0.08f, 0.07f, 0.05f, 0.05f, 0.05f, 0.05f, 0.05f]);

    /// <summary>
    /// Without transcended values the line stays at ten levels.
    /// </summary>
    static readonly BonusLineTable ShadowTree = new(
        [1e11, 2e13, 3e15, 4e17, 5e19, 6e21, 7e23, 8e25, 9e27, 1e30],
        [1.01f, 1.02f, 1.03f, 1.04f, 1.05f, 1.06f, 1.07f, 1.08f, 1.09f, 1.1f]);

    /// <summary>
    /// Strengths fall by 0.02 per level, from 0.36 to 0.12.
    /// </summary>
    static readonly BonusLineTable Congregation = new(
        [7.5e6, 2.25e10, 1.25e14, 7.5e17, 2.25e21, 1.25e24, 7.5e26, 2.25e29, 1.25e32, 7.5e34, 2.25e37, 1.12e40, 7.5e43],
        [0.36f, 0.34f, 0.32f, 0.3f, 0.28f, 0.26f, 0.24f, 0.22f, 0.2f, 0.18f, 0.16f, 0.14f, 0.12f]);

    /// <summary>
    /// All 13 levels are open without transcension.
    /// </summary>
    static readonly BonusLineTable Geometries = new(
        [1e66, 3e68, 1e71, 3e73, 1e76, 3e78, 1e81, 3e83, 1e86, 3e88, 1e91, 3e93, 1e96],
        [1.03f, 1.04f, 1.05f, 1.07f, 1.09f, 1.12f, 1.15f, 1.18f, 1.22f, 1.27f, 1.33f, 1.42f, 1.55f]);
}
