namespace Omnideck.Player.Social;

/// <summary>What a game service can do for the player. By itself it does nothing.</summary>
public class SocialTemplate
{
    public virtual void Login(Action<bool>? callback)
    {
    }

    public virtual void ReportScore(long score, Action<bool>? callBack)
    {
    }

    public virtual void ShowLeaderboard()
    {
    }
}
