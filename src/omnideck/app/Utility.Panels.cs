namespace Omnideck.App;

/// <summary>Making, showing and hiding panels.</summary>
public static partial class Utility
{
    public const float FadeInTime = 0.35f;
    public const float PopTime = 0.6f;
    public const float FadeOutTime = 0.5f;

    /// <summary>Fades a panel in and pops it up; <paramref name="box"/> is the part that pops, if not all of it.</summary>
    public static Tween AnimShow(Node go, Action? callBack = null, Node? box = null)
    {
        box ??= go;
        (go.Active, go.TakesInput, go.Alpha, box.Scale) = (true, true, 0, Vector2.Zero);
        go.FadeTo(1, FadeInTime);
        return box.ScaleTo(1, PopTime).Eased(Ease.OutBack).Then(callBack);
    }

    /// <summary>Fades a panel out, dead to presses. With a callback, deactivating it is the callback's job.</summary>
    public static Tween AnimHide(Node go, Action? callback = null)
    {
        go.TakesInput = false;
        return go.FadeTo(0, FadeOutTime).Then(callback ?? (() => go.Active = false));
    }

    /// <summary>Makes a template's node under the named canvas of the scene, or with no name under the scene itself.</summary>
    public static Node CreateInstance(string path, string canvasName)
    {
        var stage = Run.Current.Stage;
        var scene = stage.Scene ?? stage.Root;
        return (canvasName.Length == 0 ? scene : scene.Find(canvasName) ?? scene).Add(stage.Templates[path]());
    }

    /// <summary>The scene's one panel of a template, made on first use.</summary>
    public static T SharedPanel<T>(string path)
        where T : Node => Run.Current.Stage.SceneServices.Get(() => (T)CreateInstance(path, GameSetting.FUNCTION_CANVAS_NAME));

    /// <summary>The scene's one panel of a type, made on first use.</summary>
    public static T SharedPanel<T>()
        where T : Node, new()
    {
        var stage = Run.Current.Stage;
        return stage.SceneServices.Get(() => (stage.Root.Find(GameSetting.FUNCTION_CANVAS_NAME) ?? stage.Root).Add(new T()));
    }

    public static void ShowMoreGameGuide()
    {
        SharedPanel<MoreGameGuidePanel>(ResourceDefine.MORE_GAME_GUIDE_PATH).Show();
        MyPlayerDataSaver.SetLong(PlayerPrefKey.LastTimeShowMoreGame, VietnamNow().Ticks);
    }
}
