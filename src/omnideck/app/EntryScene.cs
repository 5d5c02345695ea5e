namespace Omnideck.App;

/// <summary>The first scene: it leaves the keeper behind and hands over to the first table.</summary>
public class EntryScene(GameType firstGame) : Node
{
    private const float Delay = 0.1f;

    protected override void Start()
    {
        ThingGoAcrossScene.CheckInitThingGoAcrossScenes();
        After(Delay, () =>
        {
            MobileAdsManager.SetAdsId(Edition.Current.Game);
            MySceneManager.LoadSceneFromGameType(firstGame);
        });
    }
}

/// <summary>The first scene of a single-game edition.</summary>
public sealed class EntrySceneIsolate(GameType myGameType) : EntryScene(myGameType)
{
    public static bool IsIsolate => Edition.Current.Game != GameType.OMNIDECK;
}
