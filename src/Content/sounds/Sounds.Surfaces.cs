/*
 * Makes the footstep, jump, landing and bullet impact clips of each ground from a single recipe
 * per surface. A surface supplies a Touch, and SurfaceOf plays it at different strengths and
 * delays, adding thuds, cloth or debris that are the same for all grounds. Random pitches drawn
 * inside the recipes make the takes differ. To add a ground, write one Touch and expose it as a
 * public static property, which Sounds.All then unpacks.
 */
namespace Redoubt.Content;

/// <summary>How one kind of ground sounds under boots and bullets, in several takes each.</summary>
public sealed record SurfaceSounds(AudioClip[] Steps, AudioClip[] Jumps, AudioClip[] Landings, AudioClip[] Impacts)
{
    /// <summary>
    /// Sounds.Prepare reaches these clips only through this list, so a new group of takes has to be
    /// added here as well as to the record.
    /// </summary>
    public IEnumerable<AudioClip> All => [.. Steps, .. Jumps, .. Landings, .. Impacts];
}

// Each surface is one touch, which steps, jumps, landings and bullets make with different force.
public static partial class Sounds
{
    /// <summary>
    /// A recipe must multiply its own levels by level and pass at to every Add, or its layers would
    /// ignore the force and delay that SurfaceOf asks for.
    /// </summary>
    private delegate void Touch(Synth synth, float level, float at);

    public static SurfaceSounds Stone { get; } = SurfaceOf(nameof(Stone), (synth, level, at) =>
        {
            synth.Add(synth.Noise(0.05f).Around(synth.Between(1100f, 1600f), resonance: 1.6f).Decay(), level, at);
            synth.Add(synth.Crackle(0.11f, 900f).Around(3800f).Decay(steepness: 3f), level * 0.35f, at);
        });

    public static SurfaceSounds Sand { get; } = SurfaceOf(nameof(Sand), (synth, level, at) =>
        {
            synth.Add(
                synth.Noise(0.15f).Around(synth.Between(1300f, 1800f), 700f).Decay(0.012f, steepness: 4f),
                level * 0.6f,
                at
            );
            synth.Add(synth.Crackle(0.16f, 2600f).Around(4200f).Decay(0.01f, steepness: 3f), level * 0.35f, at);
        });

    /// <summary>
    /// The grains swell instead of striking, which gives a crunch where the other grounds have a
    /// sharp start.
    /// </summary>
    public static SurfaceSounds Snow { get; } = SurfaceOf(nameof(Snow), (synth, level, at) =>
        {
            synth.Add(
                synth.Crackle(0.18f, 800f).Around(synth.Between(850f, 1100f), 1500f, resonance: 3f).Swell(),
                level * 0.8f,
                at
            );
            synth.Add(synth.Noise(0.14f).Below(2400f).Decay(0.02f, steepness: 3f), level * 0.3f, at);
        });

    public static SurfaceSounds Wood { get; } = SurfaceOf(nameof(Wood), (synth, level, at) =>
        {
            synth.Add(synth.Ring(0.13f, synth.Between(185f, 235f), 2.3f, 3.7f, 5.9f), level, at);
            synth.Add(synth.Noise(0.04f).Around(1250f, resonance: 2f).Decay(), level * 0.6f, at);
        });

    public static SurfaceSounds Metal { get; } = SurfaceOf(nameof(Metal), (synth, level, at) =>
        {
            synth.Add(synth.Ring(0.3f, synth.Between(360f, 470f), 1.62f, 2.71f, 4.13f, 6.4f, 9.2f), level * 0.7f, at);
            synth.Add(synth.Noise(0.03f).Around(2900f).Decay(), level * 0.7f, at);
        });

    /// <summary>
    /// Yields nine clips: for Stone, StoneStep1 to StoneStep4, StoneJump1, StoneLanding1 and
    /// StoneImpact1 to StoneImpact3. The last two numbers given to Takes before the recipe are
    /// seconds and peak.
    /// </summary>
    private static SurfaceSounds SurfaceOf(string name, Touch touch) =>
        new(Steps: Takes(name + "Step", 4, 0.36f, 0.2f, synth =>
            {
                Thud(synth, synth.Between(78f, 96f), 0.7f, seconds: 0.08f);
                touch(synth, 1f, 0f);
                // The weaker second contact follows 40 to 70 ms later, and draws its own pitch
                // because the recipe runs again.
                touch(synth, 0.5f, synth.Between(0.04f, 0.07f));
            }), Jumps: Takes(name + "Jump", 1, 0.36f, 0.2f, synth =>
            {
                touch(synth, 1f, 0f);
                Cloth(synth, 0.25f, 0.7f);
            }), Landings: Takes(name + "Landing", 1, 0.42f, 0.36f, synth =>
            {
                Thud(synth, 60f, seconds: 0.18f);
                touch(synth, 0.8f, 0f);
                touch(synth, 0.7f, 0.03f);
                Clack(synth, 1500f, 0.15f, at: 0.07f);
            }), Impacts: Takes(name + "Impact", 3, 0.4f, 0.36f, synth =>
            {
                // A 15 ms click marks the bullet itself, and the ground answers 2 ms later.
                synth.Add(synth.Noise(0.015f).Above(2000f).Decay());
                touch(synth, 1f, 0.002f);
                synth.Drive(2f);
                synth.Add(
                    synth.Crackle(0.25f, 160f).Around(3200f, resonance: 2f).Decay(steepness: 3f),
                    0.18f,
                    at: 0.05f
                );
            }));
}
