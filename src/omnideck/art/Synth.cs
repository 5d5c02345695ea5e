namespace Omnideck.Art;

/// <summary>Adds notes and noises to a buffer of samples. What rings past the end comes round to the start, so loops have no seam.</summary>
internal sealed class Synth(float[] samples)
{
    private const float Rate = Clip.SampleRate;

    /// <summary>A sound is dropped after this many of its decay times, when it is all but silent.</summary>
    private const float Tail = 6;

    public Random Random { get; } = new(7);

    public static Clip Record(float seconds, Action<Synth> play) => new(seconds, samples => play(new Synth(samples)));

    public static float Pitch(int midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12f);

    /// <summary>A sine that swells over <paramref name="attack"/> and dies away with the time constant <paramref name="decay"/>.</summary>
    public void Tone(float start, float hertz, float volume, float decay, float attack = 0.003f)
    {
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz / Rate);
        var wave = new Complex(volume, 0);
        Add(start, decay, attack, () => (float)(wave *= turn).Imaginary);
    }

    /// <summary>Noise around a pitch; the lower <paramref name="damping"/> is, the more it rings.</summary>
    public void Noise(float start, float hertz, float volume, float decay, float attack = 0.001f, float damping = 0.8f)
    {
        var (tuning, fade) = (2 * MathF.Sin(MathF.PI * hertz / Rate), MathF.Exp(-1 / (decay * Rate)));
        var (low, band) = (0f, 0f);
        Add(start, decay, attack, () =>
        {
            low += tuning * band;
            band += tuning * ((2 * Random.NextSingle()) - 1 - low - (damping * band));
            return band * (volume *= fade);
        });
    }

    /// <summary>A soft electric piano.</summary>
    public void Keys(float start, int note, float volume, float decay)
    {
        Tone(start, Pitch(note), volume, decay, 0.008f);
        Tone(start, Pitch(note) * 2.002f, volume * 0.3f, decay / 2, 0.006f);
        Tone(start, Pitch(note) * 4, volume * 0.06f, decay / 6);
    }

    public void Bell(float start, int note, float volume, float decay)
    {
        Tone(start, Pitch(note), volume, decay);
        Tone(start, Pitch(note) * 2.76f, volume * 0.25f, decay / 2.5f);
    }

    /// <summary>Clay on clay.</summary>
    public void Clack(float start, float hertz, float volume)
    {
        Noise(start, hertz, volume, 0.006f, damping: 0.3f);
        Tone(start, hertz * 0.83f, volume * 0.35f, 0.009f, 0.0005f);
    }

    private void Add(float start, float decay, float attack, Func<float> next)
    {
        var (first, count) = ((int)(start * Rate), (int)(decay * Tail * Rate));
        for (var i = 0; i < count; i++)
        {
            samples[(first + i) % samples.Length] += next() * Math.Min(1, i / (attack * Rate));
        }
    }
}
