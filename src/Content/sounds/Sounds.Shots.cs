/*
 * Composes the clips for gunfire and explosions as recipes that run on a Synth. The ordinary guns
 * pass a Gun record to Shot, which scales one shared recipe by its numbers; the silenced shot, the
 * two launchers and the explosion list their own layers, some through the Thud and Clack helpers
 * that the surfaces use too. Each property is set once, when the class initialises, so its callers
 * share one clip. Sounds.All finds the public properties by reflection, so a new one joins the
 * background preparation without being listed.
 */
namespace Redoubt.Content;

// Guns and explosions. A shot is a crack, a body, a low thump, the action cycling, and a tail.
public static partial class Sounds
{
    public static AudioClip RifleShot { get; } =
        Shot(nameof(RifleShot), new(Body: 1150f, Thump: 62f, Blast: 0.2f, Tail: 0.8f));

    public static AudioClip SmgShot { get; } =
        Shot(nameof(SmgShot), new(Body: 1750f, Thump: 88f, Blast: 0.12f, Tail: 0.5f, Peak: 0.6f));

    public static AudioClip PistolShot { get; } =
        Shot(nameof(PistolShot), new(Body: 1450f, Thump: 105f, Blast: 0.15f, Tail: 0.7f));

    public static AudioClip ShotgunShot { get; } =
        Shot(nameof(ShotgunShot), new(Body: 620f, Thump: 46f, Blast: 0.42f, Tail: 1.2f, Peak: 0.9f));

    public static AudioClip MarksmanShot { get; } =
        Shot(nameof(MarksmanShot), new(Body: 980f, Thump: 56f, Blast: 0.3f, Tail: 1.4f, Peak: 0.85f));

    public static AudioClip SniperShot { get; } =
        Shot(nameof(SniperShot), new(Body: 800f, Thump: 42f, Blast: 0.45f, Tail: 2f, Peak: 0.92f));

    public static AudioClip MachineGunShot { get; } =
        Shot(nameof(MachineGunShot), new(Body: 820f, Thump: 52f, Blast: 0.22f, Tail: 0.9f));

    // The two sides' rifles differ in pitch, so that the ear can tell who is firing.
    public static AudioClip FriendShot { get; } =
        Shot(nameof(FriendShot), new(Body: 1350f, Thump: 78f, Blast: 0.16f, Tail: 0.9f, Peak: 0.5f));

    /// <summary>
    /// Keep this well below FriendShot when tuning: the body of 760 against 1350 starts the blast's
    /// sweep at 1368 Hz instead of 2430, and the higher peak makes the enemy the louder of the two.
    /// </summary>
    public static AudioClip EnemyShot { get; } =
        Shot(nameof(EnemyShot), new(Body: 760f, Thump: 66f, Blast: 0.2f, Tail: 1f, Peak: 0.65f));

    /// <summary>
    /// With little blast to mask it, the action is a large part of this sound: the Clack enters at
    /// 35 ms, while the 90 ms Thud is still falling from 180.5 to 95 Hz.
    /// </summary>
    public static AudioClip SilencedShot { get; } = Synth.Clip(nameof(SilencedShot), 0.35f, 0.5f, synth =>
        {
            synth.Add(synth.Noise(0.13f).Around(2600f, 600f, resonance: 1.4f).Decay(attack: 0.002f));
            Thud(synth, 95f, 0.8f, seconds: 0.09f);
            Clack(synth, 2500f, 0.35f, at: 0.035f);
            synth.Reverberate(0.12f, 0.35f);
        });

    public static AudioClip GrenadeShot { get; } = Synth.Clip(nameof(GrenadeShot), 0.7f, 0.8f, synth =>
        {
            synth.Add(synth.Noise(0.22f).Around(420f, 190f, resonance: 9f).Decay());
            synth.Add(synth.Noise(0.04f).Around(1900f).Decay(), 0.5f);
            Thud(synth, 70f, 1f, seconds: 0.25f);
            synth.Drive(1.6f);
            synth.Reverberate(0.25f, 0.7f);
        });

    public static AudioClip RocketShot { get; } = Synth.Clip(nameof(RocketShot), 1.5f, 0.85f, synth =>
        {
            synth.Add(synth.Noise(0.3f).Below(3000f, 300f).Decay().Drive(2f));
            Thud(synth, 44f, 1f, seconds: 0.4f);
            // The motor's rush fades in over 0.06 s, so the launch blast is heard first, and its
            // 1.3 s end inside the clip's 1.5.
            synth.Add(
                synth.Noise(1.3f).Around(2600f, 500f).Flutter(47f, 0.35f).Decay(attack: 0.06f, steepness: 4f),
                0.7f
            );
            synth.Add(synth.Crackle(0.9f, 700f).Around(2400f).Decay(steepness: 3f), 0.3f);
            synth.Reverberate(0.25f, 1.2f);
        });

    public static AudioClip Explosion { get; } = Synth.Clip(nameof(Explosion), 2.6f, 0.94f, synth =>
        {
            synth.Add(synth.Noise(0.05f).Above(900f).Decay(), 0.7f);
            synth.Add(synth.Noise(1.1f).Below(3200f, 120f).Decay(steepness: 5f).Drive(3f));
            synth.Add(synth.Tone(0.9f, 105f, 34f).Decay(attack: 0.003f, steepness: 4f));
            synth.Add(
                synth.Noise(2.5f).Below(240f, 70f).Flutter(7f, 0.35f).Decay(attack: 0.08f, steepness: 3.5f),
                0.7f
            );
            synth.Drive(1.8f);
            // Debris starts at 0.25 s and lasts 1.6, so it ends at 1.85 s, under the rumble that
            // runs to 2.5. It is added after Drive, apart from the blast layers.
            synth.Add(
                synth.Crackle(1.6f, 110f).Around(2300f, 1200f, resonance: 3f).Decay(0.2f, steepness: 3f),
                0.14f,
                at: 0.25f
            );
            synth.Reverberate(0.3f, 2f);
        });

    /// <summary>
    /// Tail is both the clip's length and the reverberation's, and Body and Thump set the filters
    /// as ratios. For RifleShot, Body 1150 sweeps the blast from 2070 down to 402.5 Hz and pitches
    /// the clack at 2300, while Thump 62 drops the tone from 198.4 to 62 Hz.
    /// </summary>
    private static AudioClip Shot(string name, Gun gun) => Synth.Clip(name, gun.Tail, gun.Peak, synth =>
        {
            synth.Add(synth.Noise(0.02f).Above(2400f).Decay(attack: 0.0002f), 0.9f);
            synth.Add(
                synth.Noise(gun.Blast).Around(gun.Body * 1.8f, gun.Body * 0.35f, resonance: 0.8f).Decay().Drive(2f)
            );
            synth.Add(synth.Tone(gun.Blast, gun.Thump * 3.2f, gun.Thump).Decay(attack: 0.001f, steepness: 5f), 0.95f);
            synth.Drive(2f);
            Clack(synth, gun.Body * 2f, 0.12f, at: 0.045f);

            // The report comes back from the walls, later and duller each time.
            synth.Add(synth.Noise(gun.Tail).Below(gun.Body * 1.5f, 220f).Decay(attack: 0.02f, steepness: 5f), 0.17f);
            // The echo's delay grows with the tail: 0.176 s for the rifle's 0.8, and 0.44 s for
            // the sniper's 2.
            synth.Add(synth.Noise(gun.Blast).Below(gun.Body).Decay(attack: 0.012f), 0.1f, at: gun.Tail * 0.22f);
            synth.Reverberate(0.16f, gun.Tail);
        });

    /// <summary>The voice of a gun: two frequencies, and the seconds of its blast and of the whole sound.</summary>
    private sealed record Gun(float Body, float Thump, float Blast, float Tail, float Peak = 0.72f);
}
