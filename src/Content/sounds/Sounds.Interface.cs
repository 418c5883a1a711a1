/*
 * Synthesizes the clicks, chimes and alarm of the menus. Button and Sparkle turn a list of notes
 * into a whole clip with even spacing, and Chime gives the bell tone that both use, as do Equip
 * and Unequip. The order of the notes sets the direction: Confirm climbs and Close falls. Each
 * clip is built once, when the class is initialised.
 */
namespace Redoubt.Content;

// The menus. Their notes are in the key of the music, and all are quieter than the guns.
public static partial class Sounds
{
    public static AudioClip Hover { get; } = Synth.Clip(nameof(Hover), 0.06f, 0.07f, synth =>
        {
            synth.Add(synth.Noise(0.015f).Around(4600f, resonance: 3f).Decay());
            synth.Add(synth.Ring(0.05f, Synth.Hertz(93), 2f), 0.6f);
        });

    public static AudioClip Click { get; } = Button(nameof(Click), 0.22f, 81);

    public static AudioClip Select { get; } = Button(nameof(Select), 0.2f, 86);

    public static AudioClip Close { get; } = Button(nameof(Close), 0.2f, 81, 74);

    public static AudioClip Confirm { get; } = Button(nameof(Confirm), 0.26f, 74, 81, 86);

    public static AudioClip Equip { get; } = Synth.Clip(nameof(Equip), 0.35f, 0.28f, synth =>
        {
            Clack(synth, 1500f, 0.7f);
            Clack(synth, 2200f, at: 0.09f);
            Thud(synth, 120f, 0.7f, at: 0.09f);
            synth.Add(Chime(synth, 86, 0.22f), 0.3f, at: 0.1f);
        });

    public static AudioClip Unequip { get; } = Synth.Clip(nameof(Unequip), 0.28f, 0.22f, synth =>
        {
            Clack(synth, 2200f);
            Slide(synth, 0.14f, 1800f, 800f, 0.5f, at: 0.03f);
            synth.Add(Chime(synth, 74, 0.18f), 0.3f, at: 0.06f);
        });

    /// <summary>
    /// The second ring is five semitones higher, starts at 0.06 and lasts longer, so it is the one
    /// left ringing. It ends at 0.42 of 0.45.
    /// </summary>
    public static AudioClip Coin { get; } = Synth.Clip(nameof(Coin), 0.45f, 0.22f, synth =>
        {
            synth.Add(synth.Ring(0.15f, Synth.Hertz(93), 1.51f, 2.76f), 0.7f);
            synth.Add(synth.Ring(0.36f, Synth.Hertz(98), 1.51f, 2.76f), at: 0.06f);
        });

    /// <summary>
    /// The notes are D, F sharp, A and D, a D major chord. StarUp climbs through the same three
    /// tones from a higher start.
    /// </summary>
    public static AudioClip Reward { get; } = Sparkle(nameof(Reward), 74, 78, 81, 86);

    public static AudioClip StarUp { get; } = Sparkle(nameof(StarUp), 81, 86, 90, 93, 98);

    public static AudioClip Alarm { get; } = Synth.Clip(nameof(Alarm), 1.7f, 0.3f, synth =>
        {
            // Blasts of 0.36 start at 0, 0.48 and 0.96, with 0.12 between them. The last ends at
            // 1.32, which leaves 0.38 for the echoes.
            for (int blast = 0; blast < 3; blast++)
            {
                // Two saws about a semitone apart slide up together, and their clash makes the
                // horn harsh.
                Signal horn = synth.Tone(0.36f, 330f, 440f, Wave.Saw).With(synth.Tone(0.36f, 350f, 466f, Wave.Saw));
                synth.Add(horn.Below(1800f, resonance: 2f).Fade(0.03f, 0.1f), at: blast * 0.48f);
            }
            synth.Reverberate(0.4f, 1f);
        });

    private static Signal Chime(Synth synth, int note, float seconds) =>
        synth.Ring(seconds, Synth.Hertz(note), 2f, 3.01f, 4.2f);

    /// <summary>A switch going down, and a note for each step of what it does.</summary>
    private static AudioClip Button(string name, float peak, params int[] notes) =>
        Synth.Clip(name, 0.16f + 0.05f * notes.Length, peak, synth =>
        {
            synth.Add(synth.Noise(0.014f).Around(3200f, resonance: 1.5f).Decay(), 0.8f);
            Thud(synth, 190f, 0.8f, seconds: 0.05f);
            // Each note lasts 0.14 and starts 0.05 after the one before, and the clip grows by the
            // same 0.05 a note, so 0.07 is left after the last. Confirm's three end at 0.24 of
            // 0.31.
            for (int i = 0; i < notes.Length; i++)
                synth.Add(Chime(synth, notes[i], 0.14f), 0.55f, at: 0.05f * i);
        });

    private static AudioClip Sparkle(string name, params int[] notes) => Synth.Clip(name, 1.3f, 0.3f, synth =>
        {
            synth.Add(synth.Noise(0.5f).Around(2500f, 9000f, resonance: 2f).Swell(), 0.15f);
            // StarUp's five notes end at 1.0, which leaves 0.3 for the echoes. The length is
            // fixed, so a much longer list would run past it.
            for (int i = 0; i < notes.Length; i++)
                synth.Add(Chime(synth, notes[i], 0.7f), at: 0.075f * i);
            synth.Reverberate(0.5f, 1.2f);
        });
}
