/*
 * Wraps a game service: Login asks it to authenticate unless it already has, and ShowLeaderboard
 * passes on the fixed leaderboard ID.
 */
namespace Omnideck.Player.Social;

/// <summary>Login and leaderboard on a platform's game service. It sends no scores.</summary>
public sealed class SocialGameCenter(IGameService service, string leaderBoardID) : SocialTemplate
{
    private readonly Log _log = Run.Current.Log;

    public override void Login(Action<bool>? callback)
    {
        // A player already logged in gets the callback before Login returns, without a log entry.
        if (service.IsAuthenticated)
        {
            callback?.Invoke(true);
            return;
        }

        service.Authenticate(success =>
        {
            _log.Debug(success ? "Authentication successful" : "Authentication failed");
            callback?.Invoke(success);
        });
    }

    public override void ShowLeaderboard() => service.ShowLeaderboard(leaderBoardID);
}
