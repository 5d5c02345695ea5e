/*
 * Maps audio names to clips that are synthesised in code. The whole table is recorded when the
 * class is initialised, so later lookups by Find do no synthesis. Simple melodies go through Bells
 * or Chord, which differ just in the instrument and share Arpeggio for timing and length; other
 * sounds place noise, tones and clacks by hand.
 */
namespace Omnideck.Art;

/// <summary>Every sound effect, as a recipe.</summary>
public static class SoundBank
{
    /// <summary>
    /// The indexer form lets a later entry replace an earlier one with an equal key without an
    /// exception, so names must be distinct.
    /// </summary>
    private static readonly Dictionary<string, Clip> _clips = new()
    {
        [AudioName.BUTTON_TAP] = Synth.Record(0.13f, synth =>
        {
            synth.Tone(0, 620, 0.5f, 0.02f);
            synth.Noise(0, 2400, 0.3f, 0.004f);
        }),
        [AudioName.COIN] = Bells(0.035f, 0.1f, 0.04f, 95, 100),
        [AudioName.RECEIVE_GOLD] = Bells(0.03f, 0.55f, 0.05f, 93, 98),
        [AudioName.KA_CHING] = Synth.Record(1.3f, synth =>
        {
            synth.Noise(0, 1500, 0.35f, 0.02f);
            // Two bells 10 ms apart sound as one strike. With a decay of 0.19 they get about six
            // decays before the clip ends at 1.3 s.
            synth.Bell(0.08f, 91, 0.16f, 0.19f);
            synth.Bell(0.09f, 96, 0.16f, 0.19f);
        }),
        [AudioName.KEYBOARD_TYPING] = Synth.Record(0.06f, synth => synth.Noise(0, 1900, 0.2f, 0.007f)),
        [AudioName.KEYBOARD_TYPING2] = Synth.Record(0.06f, synth => synth.Clack(0, 1300, 0.14f)),
        [AudioName.KID_WIN] = Bells(0.08f, 0.16f, 0.18f, 79, 84, 88, 91, 96),
        [AudioName.NO_NAME_WIN] = Chord(0.1f, 0.14f, 0.35f, 62, 66, 69, 74, 78),
        [AudioName.CARD_SLIDE] = Synth.Record(0.25f, synth => synth.Noise(0, 3000, 0.42f, 0.035f, attack: 0.05f, damping: 1.1f)),
        [AudioName.CARD_FLIP] = Synth.Record(0.2f, synth =>
        {
            synth.Noise(0, 2200, 0.16f, 0.02f, attack: 0.02f);
            synth.Noise(0.06f, 3400, 0.36f, 0.007f);
            synth.Tone(0.06f, 190, 0.12f, 0.014f);
        }),
        [AudioName.CHIP_MOVE] = Synth.Record(0.13f, synth =>
        {
            synth.Clack(0, 3300, 0.26f);
            synth.Clack(0.032f, 3900, 0.17f);
            synth.Clack(0.056f, 3500, 0.08f);
        }),
        [AudioName.START_GAME] = Chord(0.07f, 0.3f, 0.3f, 60, 67, 71, 76),
        [AudioName.MY_TURN] = Bells(0.11f, 0.16f, 0.14f, 79, 84),
        [AudioName.WIN] = Chord(0.075f, 0.16f, 0.42f, 60, 64, 67, 72, 76, 79),
        [AudioName.LOSE] = Chord(0.16f, 0.13f, 0.26f, 58, 55, 51),
        [AudioName.DRAW] = Chord(0.15f, 0.14f, 0.22f, 67, 67),
        [AudioName.DING] = Bells(0, 0.25f, 0.2f, 88),
        [AudioName.SICBO_SHAKE] = Synth.Record(1.5f, synth =>
        {
            for (var hit = 0; hit < 48; hit++)
            {
                // Integer division comes first and sorts the 48 hits into six shakes of eight,
                // 0.22 s apart. The last begins at 1.1 s and its hits fall before 1.23 s, inside
                // the clip.
                var shake = hit / 8 * 0.22f;
                synth.Clack(shake + (0.13f * synth.Random.NextSingle()), synth.Random.Next(1400, 2900), 0.1f + (0.2f * synth.Random.NextSingle()));
            }
        }),
        [AudioName.SLOT_MACHINE_BLING] = Bells(0.06f, 0.13f, 0.12f, 84, 88, 91, 96, 91, 96, 100),
        [AudioName.SLOT_MACHINE_SPIN] = Synth.Record(4f, synth =>
        {
            // The pause between clicks is about 0.17 s at both ends and 0.04 s in the middle, so
            // the reel speeds up and slows down again. The constant 0.04 keeps time moving
            // forward, without which the loop could stall near 1.9.
            for (var time = 0f; time < 3.8f; time += 0.04f + (0.035f * MathF.Pow(time - 1.9f, 2)))
            {
                synth.Clack(time, 1100, 0.2f);
            }
        }),
    };

    public static IEnumerable<string> Names => _clips.Keys;

    /// <summary>
    /// Gives null for a name that is not in the table, which callers must handle.
    /// </summary>
    public static Clip? Find(string audioName) => _clips.GetValueOrDefault(audioName);

    private static Clip Bells(float gap, float volume, float decay, params int[] notes) =>
        Arpeggio(gap, decay, notes, (synth, start, note) => synth.Bell(start, note, volume, decay));

    private static Clip Chord(float gap, float volume, float decay, params int[] notes) =>
        Arpeggio(gap, decay, notes, (synth, start, note) => synth.Keys(start, note, volume, decay));

    private static Clip Arpeggio(float gap, float decay, int[] notes, Action<Synth, float, int> strike) =>
        Synth.Record((notes.Length * gap) + (6 * decay), synth =>
        {
            foreach (var (index, note) in notes.Index())
            {
                strike(synth, index * gap, note);
            }
        });
}
