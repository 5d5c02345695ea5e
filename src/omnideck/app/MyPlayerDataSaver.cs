namespace Omnideck.App;

/// <summary>Reads and writes the stored settings, and remembers that there is something to save.</summary>
public sealed class MyPlayerDataSaver
{
    private bool _didChange;
    private bool _isSaveDue;

    public static bool DidChange
    {
        get => Current._didChange;
        private set => Current._didChange = value;
    }

    /// <summary>Whether something has been written that must not wait for the keeper's next timed save.</summary>
    public static bool IsSaveDue => Current._isSaveDue;

    /// <summary>What <see cref="DidChange"/> and <see cref="IsSaveDue"/> tell, for the keeper that holds the saver.</summary>
    internal bool HasChanges => _didChange;

    internal bool IsDue => _isSaveDue;

    /// <summary>The run's saver, which lasts as long as the run.</summary>
    internal static MyPlayerDataSaver Of(Run run) => run.Services.Get<MyPlayerDataSaver>();

    private static MyPlayerDataSaver Current => Of(Run.Current);

    private static SettingsStore Store => Run.Current.Settings;

    public static bool HasKey(string key) => Store.Contains(key);

    public static int GetInt(string key, int defaultValue) => Store.Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => Store.Get(key, defaultValue);

    public static string GetString(string key, string defaultValue) => Store.Get(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static long GetLong(string key, long defaultValue) => Store.Get(key, defaultValue);

    public static void SetInt(string key, int value) => Changed(Store.Set(key, value));

    public static void SetFloat(string key, float value) => Changed(Store.Set(key, value));

    public static void SetString(string key, string value) => Changed(Store.Set(key, value));

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetLong(string key, long value) => Changed(Store.Set(key, value));

    public static void Save()
    {
        var saver = Current;
        (saver._didChange, saver._isSaveDue) = (false, false);
        Store.Save();
    }

    /// <summary>
    /// Has the keeper save at its next frame, in place of its next timed save: a round's result and the balance are on the disk
    /// within a second of being decided, whatever ends the program after.
    /// </summary>
    public static void SaveSoon() => Current._isSaveDue = true;

    /// <summary>A value written again as it was leaves nothing to save.</summary>
    private static void Changed(bool didChange)
    {
        if (didChange)
        {
            DidChange = true;
        }
    }
}
