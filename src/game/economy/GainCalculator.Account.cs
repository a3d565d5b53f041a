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

    public void QuitGame()
    {
        Hub.Save();
        QuitTrace.Write();
        Application.Quit();
    }
}
