/*
 * Carries a failed sign-in as a code, so that callers can branch on Code rather than on the
 * message.
 */
namespace Tithe.Platform;

/// <summary>
/// Zero has no name here, so a default value matches no member.
/// </summary>
public enum AuthError
{
    Failure = 1,
    InvalidCredential = 4,
    UserDisabled = 5,
    AccountExistsWithDifferentCredentials = 6,
    OperationNotAllowed = 7,
    EmailAlreadyInUse = 8,
    CredentialAlreadyInUse = 10,
    InvalidEmail = 11,
    WrongPassword = 12,
    TooManyRequests = 13,
    UserNotFound = 14,
    ProviderAlreadyLinked = 15,
    NoSuchProvider = 16,
    InvalidUserToken = 17,
    UserTokenExpired = 18,
    NetworkRequestFailed = 19,
    UserMismatch = 22,
    WeakPassword = 23,
    ExpiredActionCode = 26,
    InvalidRecipientEmail = 31,
    MissingEmail = 37,
    MissingPassword = 38,
    Cancelled = 58,
}

/// <summary>
/// Without a message the code's name serves, such as "WrongPassword".
/// </summary>
public sealed class AuthException(AuthError code, string? message = null) : Exception(message ?? code.ToString())
{
    public AuthError Code => code;
}
