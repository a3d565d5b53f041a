namespace Tithe.Game;

/// <summary>Steps the dripping of a blade through none, some and far too much.</summary>
public sealed class BloodParticleChanger(Particles pfx)
{
    const float HighRate = 100;

    readonly float originalEmission = pfx.Rate;

    public enum Level { None, Medium, High }

    public Level level { get; private set; } = Level.Medium;

    public void ChangeParticles()
    {
        level = level == Level.High ? Level.None : level + 1;
        pfx.Active = level != Level.None;
        pfx.Rate = level == Level.High ? HighRate : originalEmission;
    }
}
