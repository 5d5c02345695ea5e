namespace Omnideck.Engine.Audio;

/// <summary>Mixes overlapping one-shot clips and one looping piece of music. Without a sound card it keeps nothing.</summary>
public sealed class Mixer
{
    private const int MostVoices = 32;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private Voice? _music;

    /// <summary>Raised for every one-shot, heard or not.</summary>
    public event Action<Clip, float>? Played;

    /// <summary>Set by whoever is going to call <see cref="Render"/>.</summary>
    public bool HasOutput { get; set; }

    public float MusicVolume { get; set; }

    public void Play(Clip clip, float volume)
    {
        Played?.Invoke(clip, volume);
        lock (_gate)
        {
            if (HasOutput && _voices.Count < MostVoices)
            {
                _voices.Add(new Voice(clip, volume));
            }
        }
    }

    public void StopClips()
    {
        lock (_gate)
        {
            _voices.Clear();
        }
    }

    public void PlayMusic(Clip clip) => _music = new Voice(clip, 1);

    /// <summary>Fills the next stretch of sound; called on the audio thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(output, 1, loops: false);
            }

            _voices.RemoveAll(voice => voice.IsOver);
        }

        if (MusicVolume > 0)
        {
            _music?.AddTo(output, MusicVolume, loops: true);
        }

        // However many clips pile up, the sum bends instead of clipping.
        foreach (ref var sample in output)
        {
            sample = 0.95f * MathF.Tanh(sample);
        }
    }

    private sealed class Voice(Clip clip, float volume)
    {
        private int _next;

        public bool IsOver { get; private set; }

        public void AddTo(Span<float> output, float gain, bool loops)
        {
            if (!clip.Samples.IsCompletedSuccessfully)
            {
                return;
            }

            var samples = clip.Samples.Result;
            for (var i = 0; i < output.Length && !IsOver; i++)
            {
                output[i] += samples[_next] * volume * gain;
                _next = (_next + 1) % samples.Length;
                IsOver = _next == 0 && !loops;
            }
        }
    }
}
