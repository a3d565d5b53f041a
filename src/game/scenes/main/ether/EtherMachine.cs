namespace Tithe.Game.Scenes;

public static class EtherMachine
{
    public static void Add(MainFrame main) => main.Managers.Add(new Ascension());
}
