using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Tithe.Platform.Local;

/// <summary>The tokens that the stand-ins have handed out, so that the sign-in can tell them from forgeries.</summary>
sealed class Tickets
{
    readonly ConcurrentDictionary<(string Provider, string Token), (string Subject, bool SingleUse)> issued = new();

    public string Issue(string provider, string subject, bool singleUse)
    {
        string token = RandomNumberGenerator.GetHexString(40);
        issued[(provider, token)] = (subject, singleUse);
        return token;
    }

    public void Revoke(string provider, string token) => issued.TryRemove((provider, token), out _);

    /// <summary>Who the credential's provider says its holder is.</summary>
    public string Redeem(Credential credential)
    {
        if (!issued.TryGetValue((credential.ProviderId, credential.Secret), out var ticket))
            throw new AuthException(AuthError.InvalidUserToken);
        if (ticket.SingleUse)
            Revoke(credential.ProviderId, credential.Secret);
        return ticket.Subject;
    }
}
