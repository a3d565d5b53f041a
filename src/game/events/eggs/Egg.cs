namespace Tithe.Game;

/// <summary>An egg in its hiding spot. A rare one comes veiled: one tap shows which it is, a second takes it.</summary>
public sealed class Egg(EggHunt.SpawnedEgg record) : Component
{
    public Node veil = null!, shell = null!;

    bool IsVeiled => record.rare && record.veiled;

    public void ClickEgg()
    {
        if (!IsVeiled)
        {
            EggHunt.eggHunt.Collect(record);
            return;
        }

        record.veiled = false;
        ShowVeil();
        Audio.Play("levitate");
        GameControl.control.Save();
    }

    protected override void OnCreate() => ShowVeil();

    void ShowVeil() => (veil.Active, shell.Active) = (IsVeiled, !IsVeiled);
}
