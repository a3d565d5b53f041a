/*
 * Holds the keys under which TitheGame registers scenes and SceneManager looks them up.
 */
namespace Tithe.Game;

public static class SceneNames
{
    public const string Launch = "Launch";
    public const string Main = "Main Scene Settings";
    public const string Ascension = "Ascension";
    public const string Leviathan = "LeviathanNew";
    public const string Transcension = "Transcension";
}
