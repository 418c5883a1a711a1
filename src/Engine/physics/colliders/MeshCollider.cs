namespace Redoubt.Engine;

/// <summary>A surface of triangles, for scenery that boxes cannot describe. It is hollow.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set => Resize(ref field, value);
    }

    private protected override int PieceCount => Mesh?.TriangleCount ?? 0;

    private protected override Convex PlacePiece(int piece) =>
        Convex.Triangle(Corner(piece * 3), Corner(piece * 3 + 1), Corner(piece * 3 + 2));

    private Vector3 Corner(int index) => Transform.TransformPoint(Mesh!.Vertices[Mesh.Indices[index]].Position);
}
