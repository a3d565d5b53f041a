/*
 * Starts the guest, password and social sign-ins and the password reset. The sign-ins go through
 * Request, which drops a second one while the first is under way and shows failures. The reset
 * goes round Request and gives its answer to the login window, if that is still there.
 */
using System.Text.RegularExpressions;
using Tithe.Platform;

namespace Tithe.Game;

// The ways in. Each only sends its request: the sign-in's state change does the rest.
public sealed partial class AuthenticateUser
{
    public static bool IsValidEmail(string text) => Regex.IsMatch(text, @"\A[^@\s]+@[^@\s]+\.[^@\s]+\z");

    public void SignInAnonymously() => Request(auth.SignInAnonymously,
        succeeded: () => ReportLogin("Anonymous"),
        failed: failure => FeedCustomError(Localize.Get("something_wrong"), failure));

    /// <summary>
    /// Trims both values just as EmailCredential does. Were only one side to trim, a password typed
    /// with a trailing space here would not match at the next sign-in.
    /// </summary>
    public void CreateUserViaPassword(string email, string password) => Request(() => auth.CreateUser(email.Trim(), password.Trim()), () =>
    {
        ReportLogin("Password");
        StartRoutine(TryAutoLinkPlayForSeamlessRestore());
    });

    public void SignInWithPassword(string email, string password) =>
        Request(() => auth.SignIn(EmailCredential(email, password)), () => StartRoutine(TryAutoLinkPlayForSeamlessRestore()));

    public void LogInViaSocial(string accessToken) => Request(() => auth.SignIn(new Credential(socialProviderId, accessToken)), () =>
    {
        ReportLogin("Social");
        StartRoutine(TryAutoLinkPlayForSeamlessRestore());
    });

    public void SendPasswordReset(string typed)
    {
        var email = typed.Trim();
        if (IsValidEmail(email))
            auth.SendPasswordReset(email).OnMainThread(mail => Login?.ShowResetFeedback(mail.IsCompletedSuccessfully, DescribeReset(mail)));
        else
            Login?.ShowResetFeedback(sent: false, Localize.Get(email == "" ? "auth_email_empty" : "auth_email_invalid"));
    }

    static string DescribeReset(Task mail)
    {
        // Exception is null after success and after cancellation alike, so IsCanceled tells the
        // two apart.
        if (mail.Exception?.Flatten().InnerExceptions is not { } errors)
            return Localize.Get(mail.IsCanceled ? "auth_email_reset_canceled" : "auth_email_sent_message");
        // A bad recipient is answered with its own text alone. Other errors are listed one per
        // line under a general heading.
        if (errors.Any(error => error is AuthException { Code: AuthError.InvalidRecipientEmail }))
            return Localize.Get("auth_error_invalid_recipient");

        var reasons = errors.Select(error =>
            error is AuthException { Code: AuthError.OperationNotAllowed } ? Localize.Get("auth_error_no_mail_service") : SignInErrors.Describe(error));
        return string.Join('\n', reasons.Prepend(Localize.Get("auth_email_reset_failed")));
    }

    static Credential EmailCredential(string email, string password) => Credential.ForEmail(email.Trim(), password.Trim());

    static void ReportLogin(string provider)
    {
        // Reads the service's current user, because the user field is set by a queued
        // AuthStateChanged that may not have run yet.
        Hub.DisplayLoginInfo($"User signed in successfully: {auth.CurrentUser?.DisplayName}{auth.CurrentUser?.UserId}");
        Analytics.Send("login", ("Provider", provider));
    }
}
