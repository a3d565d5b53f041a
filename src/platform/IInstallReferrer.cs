namespace Tithe.Platform;

/// <summary>Tells which link led to this installation. Every call may throw.</summary>
public interface IInstallReferrer
{
    void Start();
    ReferrerStatus GetStatus();
    string GetReferrer();
    string Decrypt(string keyHex, string nonceHex, string dataHex);
}

public enum ReferrerStatus
{
    NotStarted = -2,
    Working = -1,
    Ready = 0,
    Unreadable = 96,
    NeverComing = 102,
}
