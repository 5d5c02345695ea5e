/*
 * Supplies the keys by which Utility.CreateInstance finds a template in the stage and calls it to
 * make a node. Registration and lookup must use the same string, so even the spelling of Loadding
 * is part of the key.
 */
namespace Omnideck.App.Constants;

/// <summary>The paths of the templates that <see cref="Shell"/> registers.</summary>
public static class ResourceDefine
{
    public const string CHANGE_LOG_PREFAB_PATH = "prefab/ChangeLogPanel";
    public const string DIALOG_MANAGER_PATH = "prefab/DialogManager";
    public const string THINGS_ACROSS_SCENES_PREFAB_PATH = "prefab/ThingGoAcrossScenes";
    public const string LOADING_PREFAB_PATH = "prefab/Loadding";
    public const string RATE_PANEL_PREFAB_PATH = "prefab/RatePanel";
    public const string SLOT_MACHINE_PATH = "prefab/SlotMachine";
    public const string GAME_RULE = "prefab/GameRulePanel";
    public const string MORE_GAME_GUIDE_PATH = "prefab/MoreGameGuide";
    public const string CREATE_USER_PANEL_PATH = "prefab/CreateUserPanel";
}
