namespace Tithe.Game;

/// <summary>Wraps a call into an outside service that the game can do without: a failure is logged and play goes on.</summary>
public static class Attempt
{
    /// <returns>Whether the call went through.</returns>
    public static bool To(string what, Action call) => To(what, fallback: false, call: () =>
    {
        call();
        return true;
    });

    public static T To<T>(string what, Func<T> call, T fallback)
    {
        try
        {
            return call();
        }
        catch (Exception failure)
        {
            Log.Warning($"{what} failed: {failure.Message}");
            return fallback;
        }
    }
}
