namespace Omnideck.Player.Social;

/// <summary>What the app needs of a platform's game service.</summary>
public interface IGameService
{
    bool IsAuthenticated { get; }

    void Authenticate(Action<bool> completed);

    void ShowLeaderboard(string leaderboardID);
}

/// <summary>The game service of a desktop that has none: it knows one player, who heads its one leaderboard.</summary>
public sealed class LocalGameService : IGameService
{
    public bool IsAuthenticated { get; private set; }

    public void Authenticate(Action<bool> completed) => Run.Current.Post(() => completed(IsAuthenticated = true));

    public void ShowLeaderboard(string leaderboardID) =>
        DialogManager.Show(Utility.Localize("Your highest balance: {0}", Utility.ConvertMoneyNormal(UserController.GetInstance().HighestMoney)));
}
