namespace Redoubt.Content;

// What the next shapes are made of, and where they go. Leaving a place restores every setting made inside it.
public sealed partial class MeshBuilder
{
    private const float UsualBevel = 0.02f;

    private readonly Stack<Settings> outer = [];
    private Settings state = new()
    {
        Place = Placement.Identity,
        Paint = new Paint(Color.White),
        Bevel = UsualBevel,
        MaxEdge = float.MaxValue,
    };

    public MeshBuilder Paint(Paint paint)
    {
        state.Paint = paint;
        return this;
    }

    /// <summary>The bevel of shapes that name none, in the units of the place. A box is 44 triangles with one, 12 without.</summary>
    public MeshBuilder Bevel(float bevel)
    {
        state.Bevel = bevel;
        return this;
    }

    /// <summary>Splits the faces of boxes and quads into cells of at most so many metres, to carry baked light.</summary>
    public MeshBuilder MaxEdge(float metres)
    {
        state.MaxEdge = metres;
        return this;
    }

    /// <summary>The bone that moves the next shapes. Shapes added before any was chosen follow bone 0.</summary>
    public MeshBuilder Bone(int bone)
    {
        weights ??= [.. new BoneWeight[VertexCount]];
        (state.Bone, state.Weigh) = (bone, null);
        return this;
    }

    /// <summary>A joint: the next shapes follow one bone up to a point, the other beyond a second, and both between.</summary>
    public MeshBuilder Bones(int first, Vector3 firstUpTo, int second, Vector3 secondFrom)
    {
        var start = ToMeshSpace(firstUpTo);
        var span = ToMeshSpace(secondFrom) - start;
        return Bones(point => new BoneWeight(
            first,
            second,
            Maths.Clamp01(Vector3.Dot(point - start, span) / span.LengthSquared)
        ));
    }

    /// <summary>Chooses the bones of each vertex from its position in the finished mesh.</summary>
    public MeshBuilder Bones(Func<Vector3, BoneWeight> weigh)
    {
        Bone(0);
        state.Weigh = weigh;
        return this;
    }

    /// <summary>Where a point of the current place lies in the finished mesh.</summary>
    public Vector3 ToMeshSpace(Vector3 point) => state.Place.Point(point);

    /// <summary>Moves, turns (Euler degrees) and scales the shapes added until the scope is disposed.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, float scale = 1f) =>
        At(position, Quaternion.Euler(turn), Vector3.One * scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        outer.Push(state);
        state.Place = state.Place.Nest(position, rotation, scale);
        return new Scope(this);
    }

    /// <summary>A place whose forward axis points in a direction.</summary>
    public Scope Along(Vector3 position, Vector3 direction) => At(position, Facing(direction), Vector3.One);

    public Scope Scaled(float scale) => At(Vector3.Zero, scale: scale);

    /// <summary>A place with left and right swapped.</summary>
    public Scope Flipped() => At(Vector3.Zero, Quaternion.Identity, new Vector3(-1f, 1f, 1f));

    /// <summary>Adds the shapes as described, and again with left and right swapped.</summary>
    public MeshBuilder Mirrored(Action describe)
    {
        using (At(Vector3.Zero))
            describe();
        using (Flipped())
            describe();
        return this;
    }

    /// <summary>Adds the shapes several times, each a step further.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action describe)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(step * i))
                describe();
        }

        return this;
    }

    /// <summary>Adds the shapes several times, evenly round an axis through the origin of the place.</summary>
    public MeshBuilder Around(int count, Vector3 axis, Action describe)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Quaternion.AngleAxis(360f * i / count, axis), Vector3.One))
                describe();
        }

        return this;
    }

    private static Quaternion Facing(Vector3 direction)
    {
        var forward = Placement.Unit(direction);
        return Quaternion.LookRotation(
            forward,
            MathF.Abs(forward.Y) > 0.999f ? Vector3.Forward * -forward.Y : Vector3.Up
        );
    }

    /// <summary>Returns the builder to the enclosing place when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.state = builder.outer.Pop();
    }

    private struct Settings
    {
        public Placement Place;
        public Paint Paint;
        public float Bevel;
        public float MaxEdge;
        public int Bone;
        public Func<Vector3, BoneWeight>? Weigh;
    }
}
