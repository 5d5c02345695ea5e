using Omnideck.Player.Accounts;

namespace Omnideck.App;

/// <summary>Makes a bare run into the collection: its texts, templates and scenes.</summary>
public static class Shell
{
    /// <param name="firstGame">Opens the all-games edition on another table than the title game's.</param>
    public static void Start(Run run, BuildSettings settings, Edition edition, GameType firstGame = GameType.QUINTARA)
    {
        run.Services.Set(settings);
        run.Services.Set(edition);
        LoadTexts(run.Localization);

        var templates = run.Stage.Templates;
        templates[ResourceDefine.THINGS_ACROSS_SCENES_PREFAB_PATH] = () => new ThingGoAcrossScene();
        templates[ResourceDefine.DIALOG_MANAGER_PATH] = () => new DialogManager();
        templates[ResourceDefine.LOADING_PREFAB_PATH] = () => new LoadingSpinner();
        templates[ResourceDefine.CHANGE_LOG_PREFAB_PATH] = () => new ChangeLogPanel();
        templates[ResourceDefine.RATE_PANEL_PREFAB_PATH] = () => new RatePanel();
        templates[ResourceDefine.SLOT_MACHINE_PATH] = () => new SlotMachineGameController();
        templates[ResourceDefine.GAME_RULE] = () => new GameRulePanel();
        templates[ResourceDefine.MORE_GAME_GUIDE_PATH] = () => new MoreGameGuidePanel();
        templates[ResourceDefine.CREATE_USER_PANEL_PATH] = () => new CreateUserPanelController();

        foreach (var game in edition.Games)
        {
            run.Stage.Scenes[game.Names.Scene] = game.BuildScene;
        }

        run.Stage.Scenes[SceneName.Entry] = () => EntrySceneIsolate.IsIsolate ? new EntrySceneIsolate(edition.Game) : new EntryScene(firstGame);
        run.Stage.Load(SceneName.Entry);
    }

    /// <summary>
    /// Steps the run until the entry scene has handed over to the first table, which it does a tenth of a second into the run,
    /// so that a window's first frame shows the table.
    /// </summary>
    public static void Enter(Run run)
    {
        for (var step = 0; step < Clock.StepsPerSecond && run.Stage.Scene is null or EntryScene; step++)
        {
            run.Step();
        }
    }

    private static void LoadTexts(Localization localization)
    {
        var assembly = typeof(Shell).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".csv", StringComparison.Ordinal)))
        {
            using var table = assembly.GetManifestResourceStream(name) ?? Stream.Null;
            localization.Load(table);
        }

        var language = MyPlayerDataSaver.GetString(PlayerPrefKey.PlayerLanguage, "");
        localization.Language = language == ConstantDefine.VietnameseLanguageName ? language : ConstantDefine.EnglishLanguageName;
    }
}
