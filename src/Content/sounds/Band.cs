/*
 * Plays instruments into the synth it is given, for the menu theme and the stings. Each instrument
 * shapes one or more signals and sends them through Play, which turns the beat into seconds. Drum
 * lengths are fixed in seconds, while bass, strings and horns take theirs in beats and so stretch
 * with the tempo. The notes gather in the synth, so an effect that the caller applies later acts
 * on them too.
 */
namespace Redoubt.Content;

/// <summary>The instruments of the game's music. Times and lengths are in beats, and pitches are note numbers.</summary>
internal sealed class Band(Synth synth, float beatsPerMinute)
{
    private const float Detune = 1.005f;

    /// <summary>
    /// At 105 beats per minute a beat is about 0.571 seconds, so beat 4 falls at about 2.29.
    /// </summary>
    private readonly float beatSeconds = 60f / beatsPerMinute;

    public void Kick(float beat)
    {
        Play(synth.Tone(0.3f, 150f, 46f).Decay(attack: 0.001f, steepness: 4.5f).Drive(1.5f), 0.85f, beat);
        Play(synth.Noise(0.012f).Around(2500f).Decay(), 0.15f, beat);
    }

    public void Snare(float beat, float level = 1f)
    {
        Play(synth.Noise(0.2f).Around(2900f, resonance: 0.6f).Decay(), 0.5f * level, beat);
        Play(synth.Tone(0.11f, 260f, 180f).Decay(), 0.35f * level, beat);
    }

    public void Hat(float beat, float level) => Play(synth.Noise(0.06f).Above(7500f).Decay(), 0.15f * level, beat);

    public void Cymbal(float beat) =>
        Play(synth.Noise(2.2f).Above(4200f).Below(14000f, 6000f).Decay(steepness: 5f), 0.25f, beat);

    /// <summary>
    /// The tone starts at 1.7 times the note's pitch and falls to it.
    /// </summary>
    public void Tom(float beat, int note)
    {
        Play(synth.Tone(0.55f, Synth.Hertz(note) * 1.7f, Synth.Hertz(note)).Decay(attack: 0.001f), 0.7f, beat);
        Play(synth.Noise(0.09f).Below(1100f).Decay(), 0.25f, beat);
    }

    public void Bass(float beat, float beats, int note)
    {
        float seconds = beats * beatSeconds;
        Signal growl = synth.Tone(seconds, Synth.Hertz(note), wave: Wave.Saw).Below(1100f, 200f, resonance: 1.4f);
        Play(growl.With(synth.Tone(seconds, Synth.Hertz(note)), -0.8f).Decay(0.004f, steepness: 1.5f), 0.5f, beat);
    }

    /// <summary>A short plucked note, with two echoes on the dotted beat.</summary>
    public void Pluck(float beat, int note)
    {
        Signal pluck = Unison(0.22f, note).Below(4200f, 500f, resonance: 1.5f).Decay(attack: 0.002f, steepness: 4f);
        Play(pluck, 0.13f, beat);
        Play(pluck, 0.05f, beat + 0.75f);
        Play(pluck, 0.02f, beat + 1.5f);
    }

    public void Strings(float beat, float beats, params int[] notes)
    {
        // Half a second is added to the written beats, so a chord still sounds when the next
        // begins and the change leaves no gap.
        foreach (int note in notes)
            Play(Unison(beats * beatSeconds + 0.5f, note).Below(1300f).Fade(0.5f, 0.7f), 0.1f, beat);
    }

    public void Horns(float beat, float beats, params int[] notes)
    {
        float seconds = beats * beatSeconds + 0.08f;
        foreach (int note in notes)
        {
            Signal horn = Unison(seconds, note).Below(Synth.Hertz(note) * 6f, Synth.Hertz(note) * 3f, resonance: 1.1f);
            // Dividing by the square root keeps a chord about as loud as a single note: one note
            // plays at 0.32, and each of four at 0.16.
            Play(horn.Decay(attack: 0.03f, steepness: 0.7f), 0.32f / MathF.Sqrt(notes.Length), beat);
        }
    }

    /// <summary>
    /// Two copies, one slightly sharp and one slightly flat, beat against the middle tone and
    /// thicken it. Around a pitch of 440 they lie at about 442.2 and 437.8.
    /// </summary>
    private Signal Unison(float seconds, int note) =>
        synth
            .Tone(seconds, Synth.Hertz(note), wave: Wave.Saw)
            .With(synth.Tone(seconds, Synth.Hertz(note) * Detune, wave: Wave.Saw), 0.5f)
            .With(synth.Tone(seconds, Synth.Hertz(note) / Detune, wave: Wave.Saw), 0.5f);

    private void Play(Signal sound, float level, float beat) => synth.Add(sound, level, beat * beatSeconds);
}
