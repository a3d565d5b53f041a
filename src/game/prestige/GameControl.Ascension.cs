namespace Tithe.Game;

public sealed partial class GameControl
{
    public void ExecuteAscension(bool reset) { }
}
