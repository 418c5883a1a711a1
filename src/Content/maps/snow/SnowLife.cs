/*
 * Adds the moving parts, a smoking chimney and a waving flag, to scene objects passed in by the
 * caller. AddFlag hangs a chain of bones under the hoist, binds the skinned cloth to them and
 * starts an animator. The cloth and the animation graph are built on first use and then shared
 * between flags. The clip finds its bones by name, so BoneName must serve both the hierarchy and
 * the clip.
 */
namespace Redoubt.Content;

/// <summary>What moves at the Snow Outpost: the flag and the stove smoke.</summary>
internal static class SnowLife
{
    private const int FlagBones = 6;
    private const float FlagLength = 2.8f;
    private const float FlagHeight = 1.7f;
    private const float WaveSeconds = 1.7f;

    private static readonly Material SmokePuff = new("Stove smoke")
    {
        Texture = ParticleSprites.Puff,
        Blending = Blending.SeeThrough,
    };

    /// <summary>
    /// About nine puffs live at once, 2.2 a second for some four seconds. They fade in from nothing
    /// and out again, so none pops up or vanishes suddenly.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Loops = true,
        Rate = 2.2f,
        Lifetime = (3.5f, 4.5f),
        Spread = 8,
        Speed = (0.7f, 1),
        Size = (1.2f, 1.7f),
        Turn = (0, 360),
        Spin = (-20, 20),
        Color = Color.Hex(0xC9CCDD),
        SizeOverLife = Curve.Linear(0, 0.2f, 1, 1),
        ColorOverLife = new(
            (0, Color.White.WithAlpha(0)),
            (0.12f, Color.White.WithAlpha(0.45f)),
            (1, Color.White.WithAlpha(0))
        ),
    };

    private static Model Cloth => field ??= Model.Of("Flag", DescribeFlag);
    private static AnimatorGraph Waving => field ??= BuildWaving();

    public static void AddSmoke(SceneObject chimney)
    {
        // Replaces the object's own rotation: its forward axis now points mostly upward with a
        // slight lean, as if in the wind.
        chimney.Transform.Rotation = Quaternion.LookRotation((0.45f, 1, 0.1f));
        chimney.Add<ParticleSystem>(smoke => (smoke.Style, smoke.SharedMaterial) = (Smoke, SmokePuff));
    }

    /// <summary>A flag that hangs from its object's origin and flies along its X axis.</summary>
    public static void AddFlag(SceneObject hoist)
    {
        List<Transform> bones = [];
        var parent = hoist;
        for (var bone = 0; bone < FlagBones; bone++)
        {
            // Each bone is the child of the one before, so turns add up toward the free end. The
            // first sits at the hoist, the others 0.467 further along each.
            parent = parent.AddChild(BoneName(bone), Vector3.Right * (bone == 0 ? 0 : FlagLength / FlagBones));
            // The order matters: the weights in DescribeFlag refer to bones by their index in this
            // list.
            bones.Add(parent.Transform);
        }
        Cloth.AddTo<SkinnedMeshRenderer>(hoist).Bind(bones);
        hoist.Add<Animator>(animator => animator.Graph = Waving);
    }

    private static string BoneName(int bone) => $"Fold {bone}";

    private static void DescribeFlag(MeshBuilder mesh)
    {
        const int Strips = FlagBones * 2;
        mesh.Bones(point =>
        {
            // Blends between neighbouring bones: halfway along, at 1.4, the result is 2.5, an even
            // mix of bones 2 and 3. Clamping keeps the free end on the last bone.
            var along = Math.Clamp(point.X / FlagLength * FlagBones - 0.5f, 0, FlagBones - 1);
            return new BoneWeight((int)along, Math.Min((int)along + 1, FlagBones - 1), along % 1);
        });

        // Five bands, cut to a swallow's tail.
        float[] edges = [0, 0.3f, 0.42f, 0.58f, 0.7f, 1];
        for (var band = 0; band + 1 < edges.Length; band++)
        {
            mesh.Paint(new Paint(band % 2 == 0 ? 0xFF9426 : 0xF6F4EE) { Glow = 0.35f });
            Vector3 Point(float u, float v)
            {
                var down = float.Lerp(edges[band], edges[band + 1], v);
                // The top and bottom edges get the full 2.8, the middle only 80 percent, or 2.24,
                // which cuts the notch.
                return new Vector3(u * FlagLength * (0.8f + 0.4f * MathF.Abs(down - 0.5f)), -down * FlagHeight, 0);
            }
            mesh.Sheet(Strips, 1, Point, twoSided: true);
        }
    }

    private static AnimatorGraph BuildWaving()
    {
        var wave = new AnimationClip(WaveSeconds, loops: true);
        // The lambdas below keep the bone they were made with, since foreach gives each round its
        // own variable.
        foreach (var bone in Enumerable.Range(0, FlagBones))
        {
            // The delay per bone makes the wave travel outward from the hoist. One full sine per
            // WaveSeconds lets the loop's end meet its start.
            float Swing(float time) => MathF.Sin(time / WaveSeconds * MathF.Tau - bone * 1.25f);
            // The sideways swing grows from 12 degrees at the hoist to 32 at the last bone.
            wave.Turn(BoneName(bone), time =>
                Quaternion.Euler(Swing(time + 0.3f) * 3, Swing(time) * (12 + bone * 4), -1.5f)
            );
        }
        var graph = new AnimatorGraph();
        graph.Base.State("Wave", wave);
        return graph;
    }
}
