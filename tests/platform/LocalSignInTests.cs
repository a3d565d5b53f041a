/*
 * Checks accounts, sessions and credentials across two devices that share one database. A device
 * is restarted by opening its name again, and its session then comes back only through
 * RestoreSession. Refusals are compared by their error code through Refusal, and GamesCredential
 * fetches a server code from a device's games service. Each test starts with an empty cloud, so it
 * creates the accounts that it needs.
 */
using System.Text;
using Tithe.Platform;

namespace Tithe.Tests.PlatformTests;

public sealed class LocalSignInTests : IDisposable
{
    const string Email = "abdul@example.org", Password = "strange aeons";

    readonly LocalCloud cloud = new();

    public void Dispose() => cloud.Dispose();

    [Fact]
    public async Task A_guest_is_remembered_and_keeps_the_account_when_linking_an_email()
    {
        var guest = await cloud.Open().SignIn.SignInAnonymously();
        var restarted = cloud.Open().SignIn;
        await restarted.RestoreSession();
        Assert.True(restarted.CurrentUser!.IsAnonymous);

        await restarted.Link(Credential.ForEmail(Email, Password));
        // The address is given in capitals, so it must be matched without regard to case to reach
        // the same account.
        var elsewhere = await cloud.Open("second").SignIn.SignIn(Credential.ForEmail(Email.ToUpperInvariant(), Password));

        Assert.Equal(guest.UserId, elsewhere.UserId);
        Assert.Equal(["password"], elsewhere.ProviderIds);
        // Latin-1 turns each byte into one character, so even a binary file can be searched for
        // the password in plain form.
        Assert.All(cloud.Files, file => Assert.DoesNotContain(Password, Encoding.Latin1.GetString(File.ReadAllBytes(file))));
    }

    [Theory]
    [InlineData(true, "", Password, AuthError.MissingEmail)]
    [InlineData(true, "abdul@nowhere", Password, AuthError.InvalidEmail)]
    [InlineData(true, "new@example.org", "", AuthError.MissingPassword)]
    [InlineData(true, "new@example.org", "short", AuthError.WeakPassword)]
    [InlineData(true, Email, "another one", AuthError.EmailAlreadyInUse)]
    [InlineData(false, Email, "another one", AuthError.WrongPassword)]
    [InlineData(false, "new@example.org", Password, AuthError.UserNotFound)]
    public async Task Bad_credentials_are_refused(bool create, string email, string password, AuthError expected)
    {
        // The account is made on the first device and tried from the second, so the refusals for a
        // taken address or a wrong password rest on the shared database, not on a local session.
        await cloud.Open().SignIn.CreateUser(Email, Password);
        var signIn = cloud.Open("second").SignIn;

        Assert.Equal(expected, await Refusal(create ? signIn.CreateUser(email, password) : signIn.SignIn(Credential.ForEmail(email, password))));
        Assert.Null(signIn.CurrentUser);
    }

    [Fact]
    public async Task A_server_code_works_once_and_its_player_belongs_to_one_account()
    {
        var first = cloud.Open("first", new Settings { standIns = true });
        var code = await GamesCredential(first);
        await first.SignIn.SignIn(code);
        // The code was spent by the sign-in just before, and it is refused with the same error as
        // a forged one.
        Assert.Equal(AuthError.InvalidUserToken, await Refusal(first.SignIn.SignIn(code)));
        Assert.Equal(AuthError.InvalidUserToken, await Refusal(first.SignIn.SignIn(new Credential("social", "forged"))));

        var second = cloud.Open("second", new Settings { standIns = true });
        await second.SignIn.SignInAnonymously();
        // The code is fresh, so the refusal is about the player, who already belongs to the first
        // device's account.
        Assert.Equal(AuthError.CredentialAlreadyInUse, await Refusal(second.SignIn.Link(await GamesCredential(second))));
    }

    [Fact]
    public async Task A_deleted_account_is_signed_out_everywhere_and_frees_its_address()
    {
        var first = cloud.Open().SignIn;
        var second = cloud.Open("second").SignIn;
        await first.CreateUser(Email, Password);
        await second.SignIn(Credential.ForEmail(Email, Password));

        await first.DeleteUser();
        // The deletion is noticed in two ways: the restarted device finds it while restoring its
        // saved session, and the object still in memory finds it on reload.
        var restarted = cloud.Open("second").SignIn;
        await restarted.RestoreSession();
        await second.ReloadUser();

        Assert.Null(restarted.CurrentUser);
        Assert.Null(second.CurrentUser);
        // This would throw if the address were still taken.
        await second.CreateUser(Email, Password);
    }

    /// <summary>
    /// Signing in to the games service comes before asking for the code. Each call asks anew, since
    /// a code works only once.
    /// </summary>
    static async Task<Credential> GamesCredential(PlatformServices device)
    {
        await device.GamesService.SignIn();
        return new Credential(device.Settings.gamesServiceProviderId, await device.GamesService.RequestServerCode());
    }

    /// <summary>
    /// ThrowsAsync accepts exactly this exception type, so any other failure fails the test instead
    /// of passing for a refusal.
    /// </summary>
    static async Task<AuthError> Refusal(Task attempt) => (await Assert.ThrowsAsync<AuthException>(() => attempt)).Code;
}
