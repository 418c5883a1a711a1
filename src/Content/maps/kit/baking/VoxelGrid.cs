using Numerics3 = System.Numerics.Vector3;

namespace Redoubt.Content;

/// <summary>The small cubes of a space that a mesh's surface passes through: a rough copy that rays cross quickly.</summary>
internal sealed class VoxelGrid
{
    public const float Side = 0.2f;

    private readonly Numerics3 origin;
    private readonly (int X, int Y, int Z) count;
    private readonly ulong[] bits;

    public VoxelGrid(Bounds space, Mesh mesh)
    {
        // Off the round numbers at which faces like to lie, so that no face falls between two layers of cubes.
        origin = space.Min.ToNumerics() - new Numerics3(Side * 0.43f);
        count = ((int)(space.Size.X / Side) + 2, (int)(space.Size.Y / Side) + 2, (int)(space.Size.Z / Side) + 2);
        bits = new ulong[count.X * count.Y * count.Z / 64 + 1];
        Parallel.For(0, mesh.TriangleCount, triangle =>
        {
            var (a, b, c) = mesh.Corners(triangle);
            if (space.Intersects(new Bounds(a, Vector3.Zero).Including(b).Including(c)))
                Fill(ToGrid(a), ToGrid(b), ToGrid(c));
        });
    }

    public float? DistanceToHit(Vector3 from, Vector3 direction, float farthest)
    {
        var (point, step) = (ToGrid(from), direction.ToNumerics());
        for (var distance = 0f; distance < farthest; distance += Side, point += step)
        {
            var index = IndexOf(point);
            if (index < 0)
                break;
            if ((bits[index >> 6] >> index & 1) != 0)
                return distance;
        }
        return null;
    }

    private Numerics3 ToGrid(Vector3 point) => (point.ToNumerics() - origin) / Side;

    private int IndexOf(Numerics3 point)
    {
        var (x, y, z) = ((int)point.X, (int)point.Y, (int)point.Z);
        return (uint)x < count.X && (uint)y < count.Y && (uint)z < count.Z ? (y * count.Z + z) * count.X + x : -1;
    }

    private void Fill(Numerics3 a, Numerics3 b, Numerics3 c)
    {
        const float SamplesPerCube = 1.5f;
        const float ThinnestThatShades = 0.3f;
        var longest = MathF.Max((b - a).Length(), MathF.Max((c - a).Length(), (c - b).Length()));

        // A wire or a slat would otherwise shade as if it were a whole cube thick.
        if (Numerics3.Cross(b - a, c - a).Length() < ThinnestThatShades * longest)
            return;

        var (rows, columns) = (
            (int)((b - a).Length() * SamplesPerCube) + 1,
            (int)((c - a).Length() * SamplesPerCube) + 1
        );
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column * rows <= (rows - row) * columns; column++)
        {
            var index = IndexOf(a + (b - a) * row / rows + (c - a) * column / columns);
            if (index >= 0 && (bits[index >> 6] >> index & 1) == 0)
                Interlocked.Or(ref bits[index >> 6], 1UL << index);
        }
    }
}
