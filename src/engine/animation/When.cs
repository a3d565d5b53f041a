/*
 * Pairs a parameter's name with a test of its integer value, where any nonzero value counts as
 * true. The animator clears a consumed parameter only once all conditions of the transition hold,
 * so a failed attempt leaves a trigger set.
 */
namespace Tithe.Engine;

/// <summary>A condition of an animator's transition.</summary>
public sealed class When
{
    When(string? parameter, Func<int, bool> test, bool consumes = false) => (Parameter, Test, Consumes) = (parameter, test, consumes);

    /// <summary>The state's clip has run to its end.</summary>
    public static When Finished { get; } = new(null, _ => true);

    /// <summary>
    /// Null makes the animator ask whether its playback has finished, without calling Test.
    /// </summary>
    internal string? Parameter { get; }
    internal Func<int, bool> Test { get; }
    internal bool Consumes { get; }

    public static When True(string parameter) => new(parameter, value => value != 0);

    public static When False(string parameter) => new(parameter, value => value == 0);

    public static When Trigger(string parameter) => new(parameter, value => value != 0, consumes: true);

    public static When Is(string parameter, int wanted) => new(parameter, value => value == wanted);
}
