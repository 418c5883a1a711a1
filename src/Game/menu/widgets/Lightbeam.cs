namespace Game;

/// <summary>Gives its mesh renderer the shape of a beam of light that shines down and fades along its length.</summary>
public sealed class Lightbeam : Component
{
    public LightbeamSettings Settings = new();

    public void GenerateBeam() => SceneObject.GetOrAdd<MeshRenderer>().Mesh = GenerateMesh();

    public Mesh GenerateMesh()
    {
        var ringSize = Settings.Subdivisions + 1;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var ring = 0; ring <= Settings.SubdivisionsHeight; ring++)
        {
            for (var step = 0; step < ringSize; step++)
            {
                var here = vertices.Count;
                var above = here - ringSize;
                vertices.Add(
                    CalculateVertex((float)step / Settings.Subdivisions, (float)ring / Settings.SubdivisionsHeight)
                );
                if (ring > 0 && step > 0)
                    indices.AddRange([above - 1, here - 1, here, above - 1, here, above]);
            }
        }
        return new Mesh("Light beam", [.. vertices], [.. indices]);
    }

    /// <summary>For each corner of a beam's mesh, the way in which its texture runs round the beam.</summary>
    public static Vector3[] CalculateMeshTangents(Mesh beam) =>
        Array.ConvertAll(beam.Vertices, corner => Vector3.Cross(Vector3.Up, corner.Normal));

    /// <summary>The corner at a share of the way round the beam, and along it.</summary>
    public Vertex CalculateVertex(float around, float along)
    {
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        var outward = new Vector3(sin, 0f, cos);
        var position =
            outward * Maths.Lerp(Settings.RadiusTop, Settings.RadiusBottom, along)
            + Vector3.Down * (along * Settings.Length);
        return new Vertex(position, outward, new Vector2(around, along), Color.White.WithAlpha(1f - along));
    }
}
