namespace Tithe.Game;

/// <summary>A dark torch's eye, which opens while the player is mad, and the blood that it weeps when it also rains.</summary>
public sealed class BloodTorchAnim : Component
{
    public void CheckStart(bool start)
    {
    }

    public void CheckStop()
    {
    }
}
