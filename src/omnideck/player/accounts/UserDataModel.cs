namespace Omnideck.Player.Accounts;

/// <summary>An account as the cloud keeps it. Times are ticks of the app's clock.</summary>
public sealed class UserDataModel
{
    public string UserID { get; set; } = "";

    public string NickName { get; set; } = "";

    public long Money { get; set; }

    public long HighestMoney { get; set; }

    public long LastSeen { get; set; }

    public long JoinDate { get; set; }

    public string PhotoID { get; set; } = "";

    public string UserName { get; set; } = "";

    /// <summary>The hash record, never the password itself.</summary>
    public string Password { get; set; } = "";

    public string Email { get; set; } = "";
}
