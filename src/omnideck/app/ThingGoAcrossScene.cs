/*
 * Keeps one node alive for the whole run, made by a static check and set up in Start. Update
 * writes changed player data once the saver is due or the interval has run out, and OnDestroy
 * writes a last time without testing either.
 */
namespace Omnideck.App;

/// <summary>The keeper: it outlives every scene, starts the cloud service and keeps the player's data saved.</summary>
public sealed class ThingGoAcrossScene : Node, IPerFrame
{
    private const float CloudDelay = 0.075f;
    private const double SaveInterval = 7.5;

    private double _lastTimeSave;

    private MyPlayerDataSaver Saver => field ??= MyPlayerDataSaver.Of(Run);

    /// <summary>Makes the keeper, unless the run has one.</summary>
    public static void CheckInitThingGoAcrossScenes()
    {
        if (!Run.Current.Stage.Root.FindAll<ThingGoAcrossScene>().Any())
        {
            Utility.CreateInstance(ResourceDefine.THINGS_ACROSS_SCENES_PREFAB_PATH, "");
        }
    }

    public void Update()
    {
        if (Saver is { HasChanges: true } saver && (saver.IsDue || Run.Clock.RealTime - _lastTimeSave > SaveInterval))
        {
            MyPlayerDataSaver.Save();
            // Only a save made here restarts the interval: after one at 95 s, a change waits until
            // past 102.5 s unless IsDue comes first.
            _lastTimeSave = Run.Clock.RealTime;
        }
    }

    protected override void Start()
    {
        Name = "ThingGoAcrossScenes";
        Run.Stage.KeepAcrossScenes(this);
        Attach(new NetworkChecker(BuildSettings.Current.ProbeAddress));
        AfterRealTime(CloudDelay, () => ServerDataManager.Init(isTestServer: false));
    }

    protected override void OnDestroy() => MyPlayerDataSaver.Save();
}
