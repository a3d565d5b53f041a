/*
 * Sorts sign-in failures by their code and finds a text for them. IsRefusal tells whether a
 * failure consists only of answers to the player, and Describe gives the sentence to display. The
 * set of refusals and the table in KeyOf are separate, so a new code has to be considered for
 * both.
 */
using System.Text.RegularExpressions;
using Tithe.Platform;

namespace Tithe.Game;

/// <summary>Puts the sign-in service's failures into the player's words.</summary>
public static class SignInErrors
{
    /// <summary>Answers to what the player typed or chose: each is explained in the error box, and none is a failure of the game.</summary>
    static readonly HashSet<AuthError> refusals =
    [
        AuthError.InvalidEmail, AuthError.WrongPassword, AuthError.WeakPassword, AuthError.MissingEmail, AuthError.MissingPassword,
        AuthError.EmailAlreadyInUse, AuthError.UserNotFound, AuthError.InvalidRecipientEmail, AuthError.CredentialAlreadyInUse,
        AuthError.ProviderAlreadyLinked, AuthError.AccountExistsWithDifferentCredentials, AuthError.TooManyRequests, AuthError.Cancelled,
    ];

    /// <summary>
    /// Nested aggregates are unpacked first, and a single other error makes the whole a real
    /// failure: a wrong password together with a lost connection gives false. An aggregate with
    /// nothing inside gives true.
    /// </summary>
    public static bool IsRefusal(AggregateException failure) =>
        failure.Flatten().InnerExceptions.All(error => error is AuthException refusal && refusals.Contains(refusal.Code));

    /// <summary>
    /// Without a key, the text comes from the exception itself: "Login failed (code 12)" becomes
    /// "code 12". Only the first pair of parentheses counts, and a message without any is shown
    /// whole.
    /// </summary>
    public static string Describe(Exception error) =>
        error is AuthException refusal && KeyOf(refusal.Code) is { } key ? Localize.Get(key) : FormatCustomErrorMessage(error.Message);

    /// <summary>Services wrap the telling part of a message in parentheses.</summary>
    static string FormatCustomErrorMessage(string message) => Regex.Match(message, @"\((.*?)\)") is { Success: true } part ? part.Groups[1].Value : message;

    /// <summary>
    /// Each code among the refusals has a key here; a new one without it would show the player the
    /// service's own message. Having a key does not make a code a refusal: a disabled account or a
    /// failed connection is explained, yet still counts as a failure.
    /// </summary>
    static string? KeyOf(AuthError code) => code switch
    {
        AuthError.UserDisabled => "auth_error_account_disabled",
        AuthError.AccountExistsWithDifferentCredentials => "auth_error_different_credentials",
        AuthError.EmailAlreadyInUse => "auth_error_email_in_use",
        AuthError.CredentialAlreadyInUse => "auth_error_credential_in_use",
        AuthError.InvalidEmail => "auth_error_email_invalid",
        AuthError.WrongPassword => "auth_error_wrong_password",
        AuthError.TooManyRequests => "auth_error_many_requests",
        AuthError.UserNotFound => "auth_error_no_account",
        AuthError.ProviderAlreadyLinked => "auth_error_provider_linked",
        AuthError.InvalidUserToken or AuthError.UserTokenExpired or AuthError.UserMismatch => "auth_error_token_invalid",
        AuthError.NetworkRequestFailed => "auth_error_connection_notstable",
        AuthError.WeakPassword => "auth_error_weak_password",
        AuthError.ExpiredActionCode => "auth_error_link_expired",
        AuthError.InvalidRecipientEmail => "auth_error_invalid_recipient",
        AuthError.MissingEmail => "auth_error_no_email",
        AuthError.MissingPassword => "auth_error_no_password",
        AuthError.Cancelled => "auth_error_signin_cancelled",
        _ => null,
    };
}
