namespace Tithe.Game;

public sealed partial class GainCalculator
{
    /// <summary>Marks the save as the signed-in user's.</summary>
    public void GetFuzzyId()
    {
        Hub.storedUserId = Hub.userId = AuthenticateUser.authenticate.user.UserId;
        Hub.fuzzyId = FuzzyGuard.PlayerId(Hub.userId);
    }
}
