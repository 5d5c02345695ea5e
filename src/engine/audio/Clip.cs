namespace Omnideck.Engine.Audio;

/// <summary>A mono sound of known length, synthesised in the background when it is first heard.</summary>
public sealed class Clip(float seconds, Action<float[]> synthesize)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(() =>
    {
        var samples = new float[(int)(seconds * SampleRate)];
        synthesize(samples);
        return samples;
    }));

    public float Seconds => seconds;

    public Task<float[]> Samples => _samples.Value;
}
