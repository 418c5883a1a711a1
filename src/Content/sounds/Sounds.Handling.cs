/*
 * Synthesizes the small noises of handling weapons from a few shared layers. Slides and cloth
 * carry a movement, while clacks and thuds mark the points of contact, each placed by its offset
 * in seconds. The order of these layers is what tells one movement from its opposite. The bolt and
 * pump clips all come from Rack and differ only in their pitches and weight. Each clip is built
 * once, when the class is initialised.
 */
namespace Redoubt.Content;

// The handling of weapons. Each is one short movement, so that an animation can play it at the moment it shows.
public static partial class Sounds
{
    public static AudioClip DryFire { get; } = Synth.Clip(nameof(DryFire), 0.14f, 0.3f, synth =>
        {
            Clack(synth, 3400f, 0.5f);
            Clack(synth, 2300f, at: 0.03f);
        });

    /// <summary>
    /// Cloth runs first and the metal comes in at 0.17 and 0.25, the last clack with a thud under
    /// it. Holster has its one clack at the start, and its cloth runs on after it.
    /// </summary>
    public static AudioClip Draw { get; } = Synth.Clip(nameof(Draw), 0.4f, 0.3f, synth =>
        {
            Cloth(synth, 0.24f, 0.6f);
            Clack(synth, 1500f, 0.5f, at: 0.17f);
            Clack(synth, 2100f, at: 0.25f);
            Thud(synth, 130f, 0.5f, at: 0.25f);
        });

    public static AudioClip Holster { get; } = Synth.Clip(nameof(Holster), 0.3f, 0.2f, synth =>
        {
            Clack(synth, 1700f, 0.5f);
            Cloth(synth, 0.26f);
        });

    public static AudioClip Aim { get; } = Synth.Clip(nameof(Aim), 0.22f, 0.14f, synth =>
        {
            Cloth(synth, 0.16f);
            Clack(synth, 2800f, 0.4f, at: 0.11f);
        });

    public static AudioClip Rustle { get; } = Synth.Clip(nameof(Rustle), 0.35f, 0.14f, synth => Cloth(synth, 0.33f));

    /// <summary>
    /// The clack comes first, then a slide that falls in pitch from 0.03 to 0.19.
    /// </summary>
    public static AudioClip MagazineOut { get; } = Synth.Clip(nameof(MagazineOut), 0.26f, 0.35f, synth =>
        {
            Clack(synth, 2600f);
            Slide(synth, 0.16f, 1900f, 1000f, 0.5f, at: 0.03f);
        });

    /// <summary>
    /// Reverses MagazineOut: a rising slide first, then the thud and clack of contact at 0.04, and
    /// a higher, quieter click last, at 0.07.
    /// </summary>
    public static AudioClip MagazineIn { get; } = Synth.Clip(nameof(MagazineIn), 0.24f, 0.45f, synth =>
        {
            Slide(synth, 0.05f, 1100f, 1900f, 0.35f);
            Thud(synth, 140f, 0.8f, at: 0.04f);
            Clack(synth, 1500f, at: 0.04f);
            Clack(synth, 2900f, 0.6f, at: 0.07f);
        });

    /// <summary>
    /// In the bolt and pump pairs the slide rises on the way back and falls on the way forward, and
    /// the forward stroke has the heavier stop.
    /// </summary>
    public static AudioClip BoltBack { get; } =
        Rack(nameof(BoltBack), slideFrom: 1700f, slideTo: 3100f, stop: 2700f, weight: 0.2f);

    public static AudioClip BoltForward { get; } =
        Rack(nameof(BoltForward), slideFrom: 3100f, slideTo: 1600f, stop: 1900f, weight: 0.7f);

    public static AudioClip PumpBack { get; } =
        Rack(nameof(PumpBack), slideFrom: 900f, slideTo: 1700f, stop: 1350f, weight: 0.6f);

    public static AudioClip PumpForward { get; } =
        Rack(nameof(PumpForward), slideFrom: 1600f, slideTo: 850f, stop: 1100f, weight: 1f);

    public static AudioClip ShellInsert { get; } = Synth.Clip(nameof(ShellInsert), 0.2f, 0.34f, synth =>
        {
            Slide(synth, 0.06f, 1300f, 2200f, 0.4f);
            // The resonance of 7 narrows the noise to a hollow knock around 620. It starts just
            // before the slide ends at 0.06, so the two run together.
            synth.Add(synth.Noise(0.08f).Around(620f, resonance: 7f).Decay(), 0.9f, at: 0.05f);
            Clack(synth, 2400f, 0.6f, at: 0.06f);
        });

    public static AudioClip Latch { get; } = Synth.Clip(nameof(Latch), 0.2f, 0.38f, synth =>
        {
            Clack(synth, 2200f, 0.5f);
            Clack(synth, 1250f, at: 0.035f);
            Thud(synth, 160f, 0.5f, at: 0.035f);
        });

    /// <summary>
    /// Ring, thud and clack start between 0.21 and 0.23, while the slide of 0.24 is still sounding,
    /// so the movement seems to end against metal. The ring is over at 0.46, within the clip's 0.5.
    /// </summary>
    public static AudioClip RocketLoad { get; } = Synth.Clip(nameof(RocketLoad), 0.5f, 0.42f, synth =>
        {
            Slide(synth, 0.24f, 520f, 900f, 0.6f);
            synth.Add(synth.Ring(0.25f, 310f, 2.3f, 3.9f), 0.6f, at: 0.21f);
            Thud(synth, 95f, at: 0.21f);
            Clack(synth, 1400f, 0.7f, at: 0.23f);
        });

    public static AudioClip Casing { get; } = Synth.Clip(nameof(Casing), 0.4f, 0.12f, synth =>
        {
            // The gaps shrink from 0.11 to 0.07 to 0.04 and the levels fall, as when something
            // bounces lower each time. The last ring ends at 0.36, before the clip does at 0.4.
            foreach ((float at, float level) in new[] { (0f, 1f), (0.11f, 0.55f), (0.18f, 0.3f), (0.22f, 0.15f) })
                synth.Add(synth.Ring(0.14f, synth.Between(4300f, 4700f), 1.52f, 2.2f), level, at);
        });

    public static AudioClip GrenadeBounce { get; } = Synth.Clip(nameof(GrenadeBounce), 0.25f, 0.4f, synth =>
        {
            Thud(synth, 170f);
            synth.Add(synth.Ring(0.2f, 880f, 1.6f, 2.7f), 0.6f);
        });

    /// <summary>
    /// Holds no impact, so it also suits a swing that meets nothing; MeleeHit is a clip of its own.
    /// </summary>
    public static AudioClip MeleeSwing { get; } = Synth.Clip(nameof(MeleeSwing), 0.28f, 0.35f, synth =>
        {
            synth.Add(synth.Noise(0.26f).Around(450f, 1900f, resonance: 2.5f).Swell());
            Cloth(synth, 0.15f, 0.3f);
        });

    public static AudioClip PickUp { get; } = Synth.Clip(nameof(PickUp), 0.3f, 0.35f, synth =>
        {
            Cloth(synth, 0.14f, 0.5f);
            Clack(synth, 1800f, 0.7f, at: 0.06f);
            Clack(synth, 2700f, at: 0.14f);
        });

    /// <summary>A part that travels along the gun and hits its stop.</summary>
    private static AudioClip Rack(string name, float slideFrom, float slideTo, float stop, float weight) =>
        Synth.Clip(name, 0.22f, 0.42f, synth =>
        {
            // A quiet click starts the movement, 1.3 times as high as the stop: 3510 for
            // BoltBack's 2700.
            Clack(synth, stop * 1.3f, 0.35f);
            Slide(synth, 0.08f, slideFrom, slideTo, 0.5f);
            // Starts 0.01 before the slide ends, so that no gap opens between the travel and the
            // stop.
            Clack(synth, stop, at: 0.07f);
            Thud(synth, 150f, weight, at: 0.07f);
        });
}
