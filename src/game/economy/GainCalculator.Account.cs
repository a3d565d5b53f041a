using System.Runtime.CompilerServices;

namespace Tithe.Game;

public sealed partial class GainCalculator
{
    /// <summary>Marks the save as the signed-in user's.</summary>
    public void GetFuzzyId()
    {
        Hub.storedUserId = Hub.userId = AuthenticateUser.authenticate.user.UserId;
        Hub.fuzzyId = FuzzyGuard.PlayerId(Hub.userId);
    }

    public void ChangeSummonPreference(Minion.BuyMode mode)
    {
        Minion.buyMode = mode;
        RefreshPrices();
    }

    public void ChangeCritShake(bool shake) => shakeAllowed = shake;

    /// <remarks>Several controls ask for the end, so the trace names the one that called.</remarks>
    public void QuitGame([CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        Hub.Save();
        QuitTrace.Write(null, member, file, line);
        Application.Quit();
    }
}
