/*
 * Looks up the install referrer in the background and decrypts campaign data on request. Start
 * stores the lookup task, and GetStatus and GetReferrer only inspect it, so a caller can poll them
 * without waiting.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tithe.Platform.Local;

/// <summary>Takes the referrer from a text file in the data folder. Campaign data is AES-GCM, with its tag at the end.</summary>
sealed class StandInInstallReferrer(Settings settings, string referrerFile, Switchboard calls) : IInstallReferrer
{
    const int TagBytes = 16;

    Task<string?>? lookup;

    public void Start()
    {
        lookup = settings.standIns
            ? calls.Run("referrer.lookup", () => File.Exists(referrerFile) ? File.ReadAllText(referrerFile).Trim() : null)
            : Task.FromResult<string?>(null);
    }

    /// <summary>
    /// The order matters: Result is read only after the task is known to have succeeded, as it
    /// would otherwise block or throw. A failed or cancelled lookup is Unreadable, and a missing
    /// file is NeverComing.
    /// </summary>
    public ReferrerStatus GetStatus() => lookup switch
    {
        null => ReferrerStatus.NotStarted,
        { IsCompleted: false } => ReferrerStatus.Working,
        { IsCompletedSuccessfully: false } => ReferrerStatus.Unreadable,
        { Result: null } => ReferrerStatus.NeverComing,
        _ => ReferrerStatus.Ready,
    };

    public string GetReferrer() => lookup is { IsCompletedSuccessfully: true, Result: { } referrer } ? referrer : "";

    public string Decrypt(string keyHex, string nonceHex, string dataHex)
    {
        byte[] data = Convert.FromHexString(dataHex);
        if (data.Length < TagBytes)
            throw new CryptographicException("The campaign data is cut short.");

        // Of 20 bytes, the first 4 are cipher text and the last 16 the tag. Decrypt throws if the
        // tag does not match, so no altered text is returned.
        byte[] plain = new byte[data.Length - TagBytes];
        using var cipher = new AesGcm(Convert.FromHexString(keyHex), TagBytes);
        cipher.Decrypt(Convert.FromHexString(nonceHex), data[..^TagBytes], data[^TagBytes..], plain);
        return Encoding.UTF8.GetString(plain);
    }
}
