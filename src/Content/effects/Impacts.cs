/*
 * Builds the templates that answer bullet hits and blasts, and files them in decal mappings by
 * surface. Bullets and Scorches are the ways in: each starts a fresh mapping, makes its pooled
 * holders through Pooled, and hangs a mark, a puff or both beneath them. Map then stores the
 * finished templates under the keys of a Ground, so a kind of surface is described once however
 * many assets stand for it. The puff methods at the end only add particle layers to the child that
 * PuffOf returns.
 */
using static Redoubt.Content.Particles;

namespace Redoubt.Content;

/// <summary>How each surface answers a bullet or a blast: a puff, a mark and a sound.</summary>
internal static class Impacts
{
    private const float MarkSeconds = 8;
    private const float ScorchSize = 1.3f;

    /// <summary>A mark lies this far off its surface, so that the two do not flicker through each other.</summary>
    private const float Lift = 0.005f;

    /// <summary>Marks are laid at 1.5 to 2 times their size; this undoes that for the particles.</summary>
    private const float PuffScale = 0.57f;

    /// <summary>
    /// Each call builds its scene objects anew: three templates for each of the five grounds and
    /// one for flesh, 16 in all.
    /// </summary>
    public static DecalMapping Bullets()
    {
        var mapping = new DecalMapping();
        mapping.Map(
            Ground.Stone,
            Marked(MarkSprites.Chipped, 0.08f, puff => Crumble(puff, Color.Hex(0xE6E0D6), chips: 6))
        );
        mapping.Map(Ground.Sand, Marked(MarkSprites.Dented, 0.11f, puff => Spray(puff, Color.Hex(0xF0DAB0))));
        mapping.Map(Ground.Snow, Marked(MarkSprites.Dented, 0.1f, puff => Spray(puff, Color.Hex(0xF4F8FF))));
        mapping.Map(
            Ground.Wood,
            Marked(MarkSprites.Splintered, 0.075f, puff => Crumble(puff, Color.Hex(0xE2C494), chips: 9))
        );
        mapping.Map(Ground.Metal, Marked(MarkSprites.Punched, 0.065f, Ricochet));

        // Flesh gets a puff and sounds but no mark, and it is no Ground, so its storage is filed
        // by hand instead of through Map.
        var wound = Pooled("Wound", seconds: 0.6f, Sounds.BodyImpacts);
        Wound(PuffOf(wound));
        mapping.SetValue(BodySurfaces.Flesh, new PoolObjectStorage { data = [wound] });
        return mapping;
    }

    /// <summary>
    /// One scorch template serves every ground: the builder ignores its argument and hands back the
    /// same object, so a change to it shows on all surfaces.
    /// </summary>
    public static DecalMapping Scorches()
    {
        var scorch = Pooled("Scorch", seconds: 2 * MarkSeconds, []);
        // The unrolled mark starts at ScorchSize, and FitsItsSurface is told the same figure; keep
        // the two equal.
        AddMark(scorch, MarkSprites.Scorched, ScorchSize, roll: 0)
            .Add<FitsItsSurface>(fit => fit.FullSize = ScorchSize);
        var mapping = new DecalMapping();
        foreach (var ground in Ground.All)
            mapping.Map(ground, _ => [scorch]);
        return mapping;
    }

    /// <summary>
    /// Runs the builder once per ground and shares the one storage among its keys. Stone, for
    /// example, has a surface and a concrete texture as keys, and both lead to the same three
    /// templates.
    /// </summary>
    private static void Map(this DecalMapping mapping, Ground ground, Func<Ground, PoolObject[]> build)
    {
        var templates = new PoolObjectStorage { data = build(ground) };
        foreach (var key in ground.Keys)
            mapping.SetValue(key, templates);
    }

    /// <summary>Three turns of the same mark, since every mark is laid upright.</summary>
    private static Func<Ground, PoolObject[]> Marked(Material mark, float size, Action<SceneObject> describePuff) =>
        ground =>
            [
                .. new[] { 0f, 130f, 250f }.Select(roll =>
                {
                    // The roll is part of the name because Pooled uses the name as the pool ID
                    // too; without it the three turns of a ground would share one ID.
                    var decal = Pooled($"{ground.Name} mark {roll}", MarkSeconds, ground.Sound.Impacts);
                    AddMark(decal, mark, size, roll);
                    describePuff(PuffOf(decal));
                    return decal;
                }),
            ];

    /// <summary>
    /// Makes the holder with its audio source first and the decal after it. The name doubles as
    /// pool ID, so it must differ between templates.
    /// </summary>
    private static DecalObject Pooled(string name, float seconds, AudioClip[] sounds)
    {
        var holder = new SceneObject(name);
        holder.Add<AudioSource>(source =>
        {
            source.SpatialBlend = 1;
            source.PitchVariation = 0.1f;
        });
        return holder.Add<DecalObject>(decal =>
        {
            decal.poolObjectID = name;
            decal.delayedTime = seconds;
            // The turns come from the rolled templates instead.
            decal.randomizeRotation = false;
            decal.sounds = sounds;
        });
    }

    private static SceneObject AddMark(DecalObject decal, Material material, float size, float roll)
    {
        var mark = decal.SceneObject.AddChild("Mark", at: (0, 0, Lift));
        // The half turn about Y makes the quad face the other way along Z, the axis on which Lift
        // raises it; the roll then turns the mark within its own plane.
        mark.Transform.LocalEulerAngles = (0, 180, roll);
        mark.Transform.LocalScale = Vector3.One * size;
        new Model(Mesh.Quad, material).AddTo(mark).CastsShadow = false;
        return mark;
    }

    private static SceneObject PuffOf(DecalObject decal)
    {
        var puff = decal.SceneObject.AddChild("Puff", at: (0, 0, 0.03f));
        // At the middle of the laying range 1.75 × 0.57 is about 1, so particles end up between
        // 0.86 and 1.14 times their stated size.
        puff.Transform.LocalScale = Vector3.One * PuffScale;
        return puff;
    }

    /// <summary>
    /// Cloud leaves speed and spread unset, so they are given here. The chips start from a shaded
    /// colour, which Chips shades once more for its second colour.
    /// </summary>
    private static void Crumble(SceneObject puff, Color color, int chips) =>
        puff.Emits(
                "Dust",
                Smoke,
                Cloud(4, lifetime: (0.4f, 0.8f), size: (0.35f, 0.6f), color.WithAlpha(0.75f)) with
                {
                    Speed = (0.5f, 3f),
                    Spread = 25,
                }
            )
            .Emits("Chips", Debris, Chips(chips, speed: (2f, 4.5f), size: (0.03f, 0.06f), color.Shaded(0.7f)));

    private static void Spray(SceneObject puff, Color color) =>
        puff.Emits(
                "Plume",
                Smoke,
                Cloud(7, lifetime: (0.45f, 0.8f), size: (0.25f, 0.5f), color.WithAlpha(0.85f)) with
                {
                    Speed = (0.5f, 5f),
                    Spread = 12,
                    Gravity = 0.3f,
                }
            )
            .Emits("Grains", Debris, Chips(10, speed: (2.5f, 5f), size: (0.015f, 0.03f), color) with { Spread = 25 });

    /// <summary>
    /// Takes no colour, unlike the other ground puffs, so its sparks keep the colours that Sparks
    /// sets.
    /// </summary>
    private static void Ricochet(SceneObject puff) =>
        puff.Emits("Flash", Flash, Burst(1, lifetime: 0.05f, size: (0.2f, 0.3f)))
            .Emits("Sparks", Spark, Sparks(10, speed: (2.5f, 7f), size: 0.025f));

    /// <summary>
    /// The drops' lifetime replaces the 0.4 to 0.7 seconds that Chips would give them.
    /// </summary>
    private static void Wound(SceneObject puff) =>
        puff.Emits(
                "Mist",
                Smoke,
                Cloud(4, lifetime: (0.2f, 0.4f), size: (0.3f, 0.5f), Color.Hex(0xC42A1E, 0.85f)) with
                {
                    Speed = (0.5f, 2.5f),
                    Spread = 50,
                }
            )
            .Emits(
                "Drops",
                Debris,
                Chips(6, speed: (1.5f, 3.5f), size: (0.02f, 0.04f), Color.Hex(0xA81C14)) with
                {
                    Lifetime = (0.3f, 0.5f),
                }
            );
}
