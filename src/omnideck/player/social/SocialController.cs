/*
 * Passes login, score and leaderboard calls on to one SocialGameCenter; callers reach it through
 * GetInstance.
 */
namespace Omnideck.Player.Social;

/// <summary>The way to the run's game service.</summary>
public sealed class SocialController
{
    private readonly SocialTemplate _social = new SocialGameCenter(new LocalGameService(), BuildSettings.Current.LeaderboardId);

    public static SocialController GetInstance() => Run.Current.Services.Get<SocialController>();

    public void DoLogin(Action<bool>? callback) => _social.Login(callback);

    /// <summary>
    /// Ends in SocialTemplate's empty method, so the callback is never invoked.
    /// </summary>
    public void ReportScore(long score, Action<bool>? callback) => _social.ReportScore(score, callback);

    public void ShowLeaderBoard() => _social.ShowLeaderboard();
}
