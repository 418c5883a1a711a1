/*
 * Synthesizes short clips by layering thuds, clacks, rings and filtered noise at offsets in
 * seconds. Each property is set once, when the static class is initialised, and hands out the same
 * clip from then on. Synth.Clip takes a name, a length and a peak, then the function that fills
 * the synth, so a layer has to end within that length to be heard whole. Drive and Reverberate act
 * on what has been added before them, which is why they come last.
 */
namespace Redoubt.Content;

// What fighters hear of hits, their own and others'.
public static partial class Sounds
{
    public static AudioClip HitMarker { get; } = Synth.Clip(nameof(HitMarker), 0.11f, 0.4f, synth =>
        {
            synth.Add(synth.Noise(0.02f).Around(4200f, resonance: 2f).Decay());
            synth.Add(synth.Ring(0.08f, 1900f, 1.5f, 2f), 0.7f);
            Thud(synth, 220f, 0.5f, seconds: 0.05f);
        });

    /// <summary>
    /// The second ring is seven semitones above the first and starts 0.07 later, so the sound
    /// climbs. It ends at 0.51, inside the clip's 0.55.
    /// </summary>
    public static AudioClip Kill { get; } = Synth.Clip(nameof(Kill), 0.55f, 0.5f, synth =>
        {
            Thud(synth, 90f, 0.9f);
            Clack(synth, 2600f, 0.5f);
            synth.Add(synth.Ring(0.3f, Synth.Hertz(86), 2f, 3.01f), 0.6f, at: 0.02f);
            synth.Add(synth.Ring(0.42f, Synth.Hertz(93), 2f, 3.01f), 0.7f, at: 0.09f);
        });

    public static AudioClip Hurt { get; } = Synth.Clip(nameof(Hurt), 0.3f, 0.55f, synth =>
        {
            Thud(synth, 68f, seconds: 0.22f);
            synth.Add(synth.Noise(0.09f).Around(1300f, 450f).Decay(), 0.6f);
            synth.Drive(2f);
        });

    /// <summary>
    /// Falls in two stages: a thud with cloth, then at 0.4 a longer and lower thud, followed by two
    /// clacks, the second quieter.
    /// </summary>
    public static AudioClip Death { get; } = Synth.Clip(nameof(Death), 0.9f, 0.55f, synth =>
        {
            Thud(synth, 60f, 0.8f, seconds: 0.2f);
            Cloth(synth, 0.4f, 0.3f);
            Thud(synth, 52f, at: 0.4f, seconds: 0.3f);
            Clack(synth, 1100f, 0.3f, at: 0.47f);
            Clack(synth, 1500f, 0.18f, at: 0.6f);
        });

    public static AudioClip Heartbeat { get; } = Synth.Clip(nameof(Heartbeat), 0.6f, 0.5f, synth =>
        {
            synth.Add(synth.Tone(0.2f, 85f, 48f).With(synth.Noise(0.1f).Below(160f), 3f).Decay(attack: 0.012f));
            // The second beat comes 0.26 after the first, a little higher and at 0.7 of the level.
            // It ends at 0.46, which leaves a pause before the clip is over.
            synth.Add(
                synth.Tone(0.2f, 100f, 56f).With(synth.Noise(0.1f).Below(190f), 3f).Decay(attack: 0.012f),
                0.7f,
                at: 0.26f
            );
        });

    public static AudioClip MeleeHit { get; } = Synth.Clip(nameof(MeleeHit), 0.26f, 0.6f, synth =>
        {
            Thud(synth, 85f, seconds: 0.18f);
            synth.Add(synth.Noise(0.06f).Around(1700f, 700f).Decay(), 0.8f);
            synth.Drive(2.2f);
        });

    public static AudioClip Spawn { get; } = Synth.Clip(nameof(Spawn), 0.9f, 0.25f, synth =>
        {
            synth.Add(synth.Noise(0.5f).Around(500f, 4200f, resonance: 4f).Swell(), 0.7f);
            synth.Add(synth.Tone(0.5f, 180f, 590f, Wave.Triangle).Flutter(26f, 0.6f).Swell(), 0.5f);
            // Lands while both swells, each 0.5 long, are still sounding.
            Thud(synth, 90f, 0.6f, at: 0.34f);
            synth.Reverberate(0.4f, 0.8f);
        });

    /// <summary>A bullet striking a body.</summary>
    public static AudioClip[] BodyImpacts { get; } = Takes("BodyImpact", 3, 0.16f, 0.4f, synth =>
        {
            // The pitches are drawn from ranges, so the takes need not sound alike.
            Thud(synth, synth.Between(105f, 135f));
            synth.Add(synth.Noise(0.05f).Around(synth.Between(1100f, 1600f), 600f).Decay(), 0.8f);
        });
}
