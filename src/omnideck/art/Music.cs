/*
 * Synthesises the lounge tune into one static clip of 24 bars, 76.8 seconds long. The twelve bars
 * of changes are played twice, and PlayBar lays bass, chord, brushes and chance notes for one bar
 * at its start time in seconds.
 */
namespace Omnideck.Art;

/// <summary>A slow lounge tune: bass, brushes, rolled chords and a few stray notes on top.</summary>
public static class Music
{
    private const float Beat = 0.8f;
    private const float Bar = 4 * Beat;
    private const int Bars = 24;

    /// <summary>For each bar the bass note and the chord above it.</summary>
    private static readonly (int Bass, int[] Chord)[] _changes =
    [
        (41, [57, 60, 64, 67]), (38, [57, 60, 64, 65]), (43, [58, 62, 65, 69]), (36, [58, 62, 64, 69]),
        (45, [55, 60, 64, 67]), (38, [54, 60, 64, 69]), (43, [58, 62, 65, 69]), (36, [58, 62, 64, 67]),
        (46, [57, 62, 65, 69]), (45, [55, 60, 64, 67]), (43, [57, 58, 62, 65]), (36, [55, 58, 62, 64]),
    ];

    public static Clip Lounge { get; } = Synth.Record(Bars * Bar, synth =>
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var (bass, chord) = _changes[bar % _changes.Length];
            PlayBar(synth, bar * Bar, bass, chord);
        }
    });

    private static void PlayBar(Synth synth, float start, int bass, int[] chord)
    {
        synth.Keys(start, bass, 0.13f, 0.7f);
        // The third beat answers the bass note with the fifth above it, seven semitones up.
        synth.Keys(start + (2 * Beat), bass + 7, 0.09f, 0.55f);
        foreach (var (index, note) in chord.Index())
        {
            synth.Keys(start + (index * 0.035f), note, 0.04f, 1.1f);
        }

        for (var beat = 0; beat < 4; beat++)
        {
            synth.Noise(start + (beat * Beat), 5200, beat % 2 == 0 ? 0.008f : 0.018f, 0.05f, attack: 0.02f, damping: 1.2f);
            // Beats two to four each have a 40 percent chance of a stray note.
            if (beat > 0 && synth.Random.Next(5) < 2)
            {
                // Either 0 or two thirds of a beat (about 0.53 s); the product is already a float,
                // so dividing by 3 loses nothing.
                var swing = synth.Random.Next(2) * Beat * 2 / 3;
                synth.Keys(start + (beat * Beat) + swing, chord[synth.Random.Next(chord.Length)] + 12, 0.035f, 0.6f);
            }
        }
    }
}
