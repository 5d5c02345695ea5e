/*
 * Logs the opening first, then has the stage load the scene that Utility names for the game type.
 */
namespace Omnideck.App;

/// <summary>Switches from one game to another.</summary>
public static class MySceneManager
{
    public static string GetCurrentSceneName() => Run.Current.Stage.SceneName;

    public static void LoadSceneFromGameType(GameType gameType)
    {
        AnalManager.GetInstance().LogOpenGame();
        Run.Current.Stage.Load(Utility.GetGameSceneNameFromGameType(gameType));
    }
}
