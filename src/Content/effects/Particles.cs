/*
 * Holds the shared particle materials and curves, and the factories from which effects are put
 * together. Burst is the base style; Cloud, Sparks and Chips each copy it and override what makes
 * them differ, and callers refine the result in the same way with their own copy. Emits or
 * AddParticles then puts a style and a material on a scene object.
 */
namespace Redoubt.Content;

/// <summary>The materials and life curves that particle effects share.</summary>
public static class Particles
{
    /// <summary>
    /// The one additive material here: it brightens what lies behind it, where the others blend
    /// over it.
    /// </summary>
    public static readonly Material Glow = Made(ParticleSprites.Glow, Blending.Additive);
    public static readonly Material Spark = Made(FlameSprites.Tracer, Blending.SeeThrough);
    public static readonly Material Ring = Made(ParticleSprites.Ring, Blending.SeeThrough);
    public static readonly Material Flash = Made(FlameSprites.Burst, Blending.SeeThrough);
    public static readonly Material Jet = Made(FlameSprites.Jet, Blending.SeeThrough);
    public static readonly Material Smoke = Made(FlameSprites.Billow, Blending.SeeThrough);
    public static readonly Material Debris = Made(ParticleSprites.Chip, Blending.SeeThrough);

    /// <summary>Quick to grow and then ever slower, as anything that the air holds back.</summary>
    public static readonly Curve Billow = Curve.Lines((0, 0.35f), (0.15f, 0.7f), (0.45f, 0.9f), (1, 1));
    /// <summary>
    /// Size drops only to 0.85 by 60% of the life and then falls to nothing, passing about 0.43 at
    /// 80%.
    /// </summary>
    public static readonly Curve Dwindle = Curve.Lines((0, 1), (0.6f, 0.85f), (1, 0));
    public static readonly Gradient FadeAway = new(Color.White, Color.White.WithAlpha(0));
    /// <summary>
    /// Stays opaque for the first 55% of the life and is half faded at about 78%, whereas FadeAway
    /// thins from the start.
    /// </summary>
    public static readonly Gradient FadeLate = new((0.55f, Color.White), (1, Color.White.WithAlpha(0)));
    public static readonly Between AnyTurn = (0f, 360f);

    /// <summary>Adds one more layer of particles to an effect, as a child that plays with it.</summary>
    public static SceneObject Emits(
        this SceneObject effect,
        string name,
        Material material,
        ParticleStyle style,
        Vector3 at = default
    )
    {
        effect.AddChild(name, at).AddParticles(material, style);
        // Returns the effect and not the new child, so chained calls add siblings instead of
        // nesting ever deeper.
        return effect;
    }

    /// <summary>
    /// Puts the system on the holder itself, where Emits makes a child for it. Use it directly for
    /// a root layer, or when the system is needed afterwards.
    /// </summary>
    public static ParticleSystem AddParticles(this SceneObject holder, Material material, ParticleStyle style) =>
        holder.Add<ParticleSystem>(system =>
        {
            system.SharedMaterial = material;
            system.Style = style;
        });

    /// <summary>One handful, let go at once and turned every which way.</summary>
    public static ParticleStyle Burst(int count, Between lifetime, Between size) =>
        new()
        {
            Duration = 0.01f,
            Burst = count,
            Lifetime = lifetime,
            Size = size,
            Turn = AnyTurn,
        };

    /// <summary>Smoke or dust that swells, slows and thins out.</summary>
    public static ParticleStyle Cloud(int count, Between lifetime, Between size, Color color) =>
        Burst(count, lifetime, size) with
        {
            Color = color,
            OtherColor = color.Shaded(0.8f),
            Drag = 5,
            Bulge = 0.45f,
            Spin = (-30f, 30f),
            SizeOverLife = Billow,
            ColorOverLife = FadeAway,
        };

    /// <summary>
    /// A caller that overrides only Color keeps the orange OtherColor set here. Lifetime, spread,
    /// gravity and stretch may likewise be replaced through a copy.
    /// </summary>
    public static ParticleStyle Sparks(int count, Between speed, float size) =>
        Burst(count, lifetime: (0.15f, 0.4f), size) with
        {
            Speed = speed,
            Spread = 70,
            Gravity = 1,
            Drag = 2,
            Color = Color.Hex(0xFFE9A8),
            OtherColor = Color.Hex(0xFF9A30),
            Facing = ParticleFacing.Flight,
            Stretch = 0.025f,
            SizeOverLife = Dwindle,
        };

    /// <summary>Solid bits that tumble and fall.</summary>
    public static ParticleStyle Chips(int count, Between speed, Between size, Color color) =>
        Burst(count, lifetime: (0.4f, 0.7f), size) with
        {
            Speed = speed,
            Spread = 45,
            Gravity = 1.2f,
            Spin = (-700f, 700f),
            Color = color,
            OtherColor = color.Shaded(0.55f),
            SizeOverLife = Dwindle,
        };

    /// <summary>
    /// The material takes the sprite's name, and being unlit it shows the same brightness in shade
    /// and sun.
    /// </summary>
    private static Material Made(Texture sprite, Blending blending) =>
        new(sprite.Name)
        {
            Texture = sprite,
            Blending = blending,
            IsLit = false,
        };
}
