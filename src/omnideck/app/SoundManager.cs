namespace Omnideck.App;

/// <summary>Plays the effects and the music, as far as the player's three switches allow. The music plays on from table to table.</summary>
public sealed class SoundManager
{
    private const float MusicVolume = 0.4f;
    private const float FixedVolume = 0.75f;
    private const double CashInterval = 0.02;

    private readonly Run _run = Run.Current;
    private double _lastTimePlayCash;

    public SoundManager()
    {
        _run.Mixer.PlayMusic(Music.Lounge);
        UpdateMusicVolume();
    }

    public static bool IsSoundPlaying
    {
        get => MyPlayerDataSaver.GetBool(PlayerPrefKey.IsSoundPlaying, true);
        set => SetSwitch(PlayerPrefKey.IsSoundPlaying, value);
    }

    public static bool IsBackgroundSoundPlaying
    {
        get => MyPlayerDataSaver.GetBool(PlayerPrefKey.IsBackgroundSoundPlaying, true);
        set => SetSwitch(PlayerPrefKey.IsBackgroundSoundPlaying, value);
    }

    /// <summary>The master switch, which takes the other two with it when it is thrown; each of them may then be thrown again on its own.</summary>
    public static bool IsOverallSoundPlaying
    {
        get => MyPlayerDataSaver.GetBool(PlayerPrefKey.IsOverallSoundPlaying, true);
        set
        {
            SetSwitch(PlayerPrefKey.IsOverallSoundPlaying, value);
            IsSoundPlaying = IsBackgroundSoundPlaying = value;
        }
    }

    public static SoundManager GetInstance() => Run.Current.Services.Get<SoundManager>();

    public static void PlaySoundEffect(string audioName, float amplifier = 1)
    {
        if (IsSoundPlaying && SoundBank.Find(audioName) is { } clip)
        {
            GetInstance()._run.Mixer.Play(clip, audioName is AudioName.WIN or AudioName.COIN ? FixedVolume : amplifier);
        }
    }

    /// <summary>Repeats an effect for as long as <paramref name="owner"/> lives.</summary>
    public static void PlaySoundEffectLoop(Node owner, string audioName, float interval, int count)
    {
        for (var i = 0; i < count; i++)
        {
            owner.After(i * interval, () => PlaySoundEffect(audioName));
        }
    }

    public static void StopSound() => Run.Current.Mixer.StopClips();

    public static void PlaySoundTap() => PlaySoundEffect(AudioName.BUTTON_TAP, 0.35f);

    public static void PlayChipMove() => PlaySoundEffect(AudioName.CHIP_MOVE);

    public static void PlayWinSoundEffect() => PlaySoundEffect(AudioName.WIN);

    public static void PlayLostSound() => PlaySoundEffect(AudioName.LOSE);

    public static void PlayDrawSound() => PlaySoundEffect(AudioName.DRAW);

    public static void PlayStartGameSound() => PlaySoundEffect(AudioName.START_GAME, 0.25f);

    public static void PlayKachingSound() => PlaySoundEffect(AudioName.KA_CHING, 0.75f);

    public static void PlayMyTurnSound() => PlaySoundEffect(AudioName.MY_TURN);

    /// <summary>Chips that arrive in a burst make one sound, not a pile of them.</summary>
    public static void PlayCashSound()
    {
        var (sound, now) = (GetInstance(), Run.Current.Clock.Time);
        if (now - sound._lastTimePlayCash > CashInterval)
        {
            sound._lastTimePlayCash = now;
            PlaySoundEffect(AudioName.RECEIVE_GOLD, 0.1f);
        }
    }

    private static void SetSwitch(string key, bool isOn)
    {
        MyPlayerDataSaver.SetBool(key, isOn);
        GetInstance().UpdateMusicVolume();
    }

    private void UpdateMusicVolume() => _run.Mixer.MusicVolume =
        IsOverallSoundPlaying && IsBackgroundSoundPlaying && MyPlayerDataSaver.GetBool(PlayerPrefKey.BackGroundSound, true) ? MusicVolume : 0;
}
