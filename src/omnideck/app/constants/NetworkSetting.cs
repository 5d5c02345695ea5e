namespace Omnideck.App.Constants;

public static class NetworkSetting
{
    /// <summary>Seconds after which an account request gives up.</summary>
    public const float TimeOutRequest = 10;
}
