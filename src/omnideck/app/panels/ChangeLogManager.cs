namespace Omnideck.App.Panels;

/// <summary>Decides when the player is told what is new.</summary>
public static class ChangeLogManager
{
    /// <summary>Shows the panel once for each version, but never at the very first table.</summary>
    public static void CheckAndShow()
    {
        if (MyPlayerDataSaver.GetBool(PlayerPrefKey.FirstTimeUpdateGame, true))
        {
            MyPlayerDataSaver.SetBool(PlayerPrefKey.FirstTimeUpdateGame, false);
        }
        else if (MyPlayerDataSaver.GetInt(PlayerPrefKey.AppVersionCode, 0) < GameSetting.currentAppVersionCode)
        {
            ForceShow();
            MyPlayerDataSaver.SetInt(PlayerPrefKey.AppVersionCode, GameSetting.currentAppVersionCode);
        }
    }

    public static void ForceShow() => Utility.SharedPanel<ChangeLogPanel>(ResourceDefine.CHANGE_LOG_PREFAB_PATH).Show();
}
