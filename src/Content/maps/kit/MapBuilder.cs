namespace Redoubt.Content;

/// <summary>
/// Gathers a map: shapes on <see cref="Mesh"/>, and the solids, points and lamps that go with them. Everything obeys
/// the mesh's current place. Ground positions are (x, z); a facing is degrees clockwise from +Z.
/// </summary>
public sealed class MapBuilder
{
    /// <summary>Light is baked at vertices, so faces are split into cells of about this size.</summary>
    public const float CellSize = 1.4f;

    private const string BarrelTemplate = "Props/ExplodingBarrel";

    /// <summary>
    /// Room for the largest map's vertices, some 190 thousand. The pages that a smaller map leaves unused are never
    /// touched, so they cost no memory.
    /// </summary>
    private const int MapVertexRoom = 1 << 18;

    public MeshBuilder Mesh { get; private set; } =
        new MeshBuilder(vertexRoom: MapVertexRoom).MaxEdge(CellSize).Bevel(0f);

    public MapBuilder() => Mesh.OpaqueBoxes = Plan.OpaqueBoxes;

    /// <summary>For variety that is the same in every run.</summary>
    public Random Dice { get; } = new(7);

    internal MapPlan Plan { get; } = new();
    internal MeshBuilder SeeThroughMesh { get; } = new MeshBuilder().Bevel(0f);
    internal List<BakedLamp> Lamps { get; } = [];

    public float Between(float min, float max) => min + Dice.NextSingle() * (max - min);

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[Dice.Next(choices.Length)];

    public MeshBuilder.Scope At(Vector2 at, float facing = 0f, float height = 0f) =>
        Mesh.At((at.X, height, at.Y), (0f, facing, 0f));

    /// <summary>A level floor between two corners, with its top at a height.</summary>
    public MapBuilder Floor(Vector2 from, Vector2 to, Paint paint, float top = 0f, float thickness = 1f)
    {
        var (middle, size) = ((from + to) / 2f, Vector2.Abs(to - from));
        return Block(
            (middle.X, top - thickness, middle.Y),
            (size.X, thickness, size.Y),
            paint,
            0f,
            SceneryLayer.Ground
        );
    }

    /// <summary>A box that is both seen and solid, standing on the middle of its underside.</summary>
    public MapBuilder Block(
        Vector3 foot,
        Vector3 size,
        Paint paint,
        float bevel = 0.04f,
        SceneryLayer layer = SceneryLayer.Wall
    )
    {
        Mesh.Paint(paint).Block(foot, size, bevel);
        return AddSolid(foot, size, Surfaces.Of(paint), layer, isFilled: paint.Color.A >= 1f);
    }

    /// <summary>An unseen box that makes other shapes solid, standing on the middle of its underside.</summary>
    public MapBuilder Solid(
        Vector3 foot,
        Vector3 size,
        PhysicMaterial surface,
        SceneryLayer layer = SceneryLayer.Wall
    ) => AddSolid(foot, size, surface, layer, isFilled: false);

    /// <summary>An unseen slope to walk on, between the middles of its lower and upper edges. Keep it under 33°.</summary>
    public MapBuilder Slope(Vector3 from, Vector3 to, float width, PhysicMaterial surface, float thickness = 0.25f)
    {
        using (Mesh.Along((from + to) / 2f, to - from))
            return Solid((0f, -thickness, 0f), (width, thickness, (to - from).Length), surface, SceneryLayer.Ground);
    }

    /// <summary>Glass, water or a beam of light: shapes whose paints' alpha lets what is behind show.</summary>
    public MapBuilder SeeThrough(Action<MeshBuilder> describe)
    {
        var here = Here(Vector3.Zero);
        using (SeeThroughMesh.At(here.Position, here.Rotation, Vector3.One))
            describe(SeeThroughMesh);
        return this;
    }

    /// <summary>Light that is baked into the scenery, and that fighters pick up. Keep it 0.4 m clear of any shape.</summary>
    public MapBuilder Lamp(Vector3 position, Color color, float range = 8f, float strength = 1f)
    {
        Lamps.Add(new BakedLamp(Mesh.ToMeshSpace(position), color.Linear() * strength, range));
        return this;
    }

    /// <summary>An object that is built at this place for each battle: a terrain, a zone, something that moves.</summary>
    public MapBuilder Live(string name, Vector3 position, Action<SceneObject> build, bool isOnCard = false)
    {
        Plan.LiveObjects.Add(new LiveObject(name, Here(position), build, isOnCard));
        return this;
    }

    public MapBuilder ExplodingBarrel(Vector2 at) =>
        Live("Barrel", (at.X, 0f, at.Y), place => Resources.Load<SceneObject>(BarrelTemplate)?.Clone(place.Transform));

    /// <summary>Where the player's side starts, revives and is sought. Bots never walk to the last one given.</summary>
    public MapBuilder FriendPoint(Vector2 at, float facing, float height = 0f) =>
        Point(Plan.FriendPoints, at, facing, height);

    public MapBuilder EnemyPoint(Vector2 at, float facing, float height = 0f) =>
        Point(Plan.EnemyPoints, at, facing, height);

    public MapBuilder StrongholdPoint(Vector2 at, float height = 0f) => Point(Plan.StrongholdPoints, at, 0f, height);

    internal void Enclose(Bounds area)
    {
        const float Thickness = 2f;
        const float Headroom = 6f;
        var (foot, size) = (area.Center.WithY(area.Min.Y), area.Size + Vector3.Up * Headroom);
        foreach (var side in (float[])[-0.5f, 0.5f])
        {
            Solid(foot + Vector3.Right * side * (size.X + Thickness), size.WithX(Thickness), Surfaces.Boundary);
            Solid(foot + Vector3.Forward * side * (size.Z + Thickness), size.WithZ(Thickness), Surfaces.Boundary);
        }
    }

    /// <summary>Frees the shapes' memory once they are baked.</summary>
    internal void DropShapes() => Mesh = new MeshBuilder();

    private MapBuilder Point(List<MapPoint> points, Vector2 at, float facing, float height)
    {
        using (At(at, facing, height))
            points.Add(Here(Vector3.Zero));
        return this;
    }

    private MapBuilder AddSolid(Vector3 foot, Vector3 size, PhysicMaterial surface, SceneryLayer layer, bool isFilled)
    {
        var scaled = new Vector3(
            Direction(Vector3.Right).Length * size.X,
            Direction(Vector3.Up).Length * size.Y,
            Direction(Vector3.Forward).Length * size.Z
        );
        Plan.Solids.Add(new MapSolid(Here(foot + Vector3.Up * (size.Y / 2f)), scaled, surface, layer, isFilled));
        return this;
    }

    private MapPoint Here(Vector3 position) =>
        new(Mesh.ToMeshSpace(position), Quaternion.LookRotation(Direction(Vector3.Forward), Direction(Vector3.Up)));

    private Vector3 Direction(Vector3 local) => Mesh.ToMeshSpace(local) - Mesh.ToMeshSpace(Vector3.Zero);
}
