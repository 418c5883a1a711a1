/*
 * Writes the menu's music into a synth, one layer at a time. Compose plays the horn melody and the
 * harmony, reverberates them, and only then adds bass and drums; the last drive acts on the whole
 * mix. The melody keeps its own running beat, while the other layers are placed bar by bar. So the
 * lengths in Tune must add up to the 64 beats of the sixteen bars, or the horns drift away from
 * the chords.
 */
namespace Redoubt.Content;

/// <summary>Sixteen bars in D minor: a pulsing bass, marching drums, and a horn tune whose second half climbs higher.</summary>
internal static class MenuTheme
{
    /// <summary>
    /// 64 beats at 105 per minute last about 36.57 seconds. The looping clip is made exactly this
    /// long, so that it comes round on the beat.
    /// </summary>
    public const float Seconds = Bars * BeatsPerBar * 60f / BeatsPerMinute;

    private const int Bars = 16;
    private const int BeatsPerBar = 4;
    private const float BeatsPerMinute = 105f;
    private const int Octave = 12;
    /// <summary>
    /// Marks a silence in Tune: PlayTune plays nothing for it but still counts its beats.
    /// </summary>
    private const int Rest = 0;

    private static readonly Chord DMinor = new(38, 57, 62, 65);
    private static readonly Chord BFlat = new(34, 58, 62, 65);
    private static readonly Chord F = new(41, 57, 60, 65);
    private static readonly Chord C = new(36, 55, 60, 64);
    private static readonly Chord GMinor = new(31, 55, 58, 62);
    private static readonly Chord A = new(33, 57, 61, 64);

    /// <summary>
    /// Must stay below the chords, because static fields are set in the order they are written and
    /// it would otherwise hold nulls. Its eight bars are played twice.
    /// </summary>
    private static readonly Chord[] Progression = [DMinor, BFlat, F, C, DMinor, BFlat, GMinor, A];

    // csharpier-ignore
    private static readonly (int Note, float Beats)[] Tune =
    [
        (62, 1.5f), (69, 0.5f), (69, 2f),               (70, 1.5f), (69, 0.5f), (65, 2f),
        (69, 1.5f), (67, 0.5f), (65, 1f), (69, 1f),     (67, 3f), (Rest, 1f),
        (62, 1.5f), (69, 0.5f), (69, 2f),               (70, 1.5f), (72, 0.5f), (74, 2f),
        (70, 1.5f), (69, 0.5f), (67, 1f), (70, 1f),     (69, 3f), (Rest, 0.5f), (73, 0.5f),
        (74, 1.5f), (77, 0.5f), (76, 1f), (74, 1f),     (77, 1.5f), (74, 0.5f), (70, 2f),
        (72, 1.5f), (77, 0.5f), (77, 1f), (81, 1f),     (79, 2f), (76, 1f), (72, 1f),
        (74, 1.5f), (77, 0.5f), (81, 2f),               (82, 1.5f), (81, 0.5f), (77, 2f),
        (79, 1.5f), (77, 0.5f), (74, 1f), (70, 1f),     (73, 2f), (69, 1f), (Rest, 1f),
    ];

    public static void Compose(Synth synth)
    {
        var band = new Band(synth, BeatsPerMinute);
        PlayTune(band);
        for (int bar = 0; bar < Bars; bar++)
            PlayHarmony(band, bar);
        synth.Reverberate(0.45f, 1.9f);

        // The rhythm comes after the echoes, so that it stays tight.
        for (int bar = 0; bar < Bars; bar++)
        {
            PlayBass(band, bar);
            PlayDrums(band, bar);
        }
        synth.Drive(1.3f);
    }

    private static void PlayTune(Band band)
    {
        float beat = 0f;
        foreach ((int note, float beats) in Tune)
        {
            // From beat 32, halfway through, each note is doubled an octave lower, so 74 sounds
            // together with 62.
            if (note != Rest)
                band.Horns(beat, beats, beat < Bars * BeatsPerBar / 2 ? [note] : [note, note - Octave]);
            beat += beats;
        }
    }

    private static void PlayHarmony(Band band, int bar)
    {
        int[] notes = ChordOf(bar).Notes;
        band.Strings(bar * BeatsPerBar, BeatsPerBar, notes);

        ReadOnlySpan<int> figure = [0, 1, 2, 1, 0, 2, 1, 2];
        // The figure uses indexes 0 to 2, so a chord needs at least three notes. D minor gives 69,
        // 74, 77, 74, 69, 77, 74, 77.
        for (int eighth = 0; eighth < figure.Length; eighth++)
            band.Pluck(bar * BeatsPerBar + eighth * 0.5f, notes[figure[eighth]] + Octave);
    }

    private static void PlayBass(Band band, int bar)
    {
        int root = ChordOf(bar).Root;
        foreach (float beat in (ReadOnlySpan<float>)[0f, 0.75f, 1.5f, 2f, 2.75f])
            band.Bass(bar * BeatsPerBar + beat, 0.5f, root);
        // The jump up an octave ends at 3.95, just before the next bar's first note.
        band.Bass(bar * BeatsPerBar + 3.5f, 0.45f, root + Octave);
    }

    private static void PlayDrums(Band band, int bar)
    {
        float start = bar * BeatsPerBar;
        foreach (float beat in (ReadOnlySpan<float>)[0f, 1.5f, 2f])
            band.Kick(start + beat);
        band.Snare(start + 1f);
        band.Snare(start + 2.75f, level: 0.3f);
        band.Snare(start + 3f);

        float hatSpacing = bar < Bars / 2 ? 0.5f : 0.25f;
        // Steps of 0.5 and 0.25 are exact in binary, so the off-beat can be tested with a plain
        // comparison. The second half has sixteen hats to a bar in place of eight.
        for (float beat = 0f; beat < BeatsPerBar; beat += hatSpacing)
            band.Hat(start + beat, level: beat % 1f == 0.5f ? 1f : 0.5f);

        // Strikes in bars 0 and 8, where the progression starts over.
        if (bar % Progression.Length == 0)
            band.Cymbal(start);
        // Bars 3, 7, 11 and 15 end in three falling toms that lead into the next bar.
        if (bar % 4 == 3)
        {
            band.Tom(start + 3.25f, 50);
            band.Tom(start + 3.5f, 45);
            band.Tom(start + 3.75f, 41);
        }
    }

    private static Chord ChordOf(int bar) => Progression[bar % Progression.Length];

    private sealed record Chord(int Root, params int[] Notes);
}
