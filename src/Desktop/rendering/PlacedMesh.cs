/*
 * Works out a mesh's matrix, skin and world bounds once, in the constructor, for culling, sorting
 * and drawing to share. What depends on the material is read from the renderer at each call, so it
 * follows later changes to it. Place sends the matrices to a shader, one for a rigid mesh or one
 * per bone.
 */
namespace Redoubt.Desktop;

/// <summary>A mesh renderer with its place in the world worked out for this frame.</summary>
internal readonly struct PlacedMesh
{
    public PlacedMesh(MeshRenderer renderer, Mesh mesh)
    {
        Renderer = renderer;
        Mesh = mesh;
        // Without both bones and weights the mesh is treated as rigid and follows its renderer's
        // transform.
        Skin = renderer is SkinnedMeshRenderer { Bones.Length: > 0 } skin && mesh.BoneWeights != null ? skin : null;
        ToWorld = Skin?.MeshToWorld(0) ?? renderer.Transform.LocalToWorld;
        Bounds = Transformed(mesh.Bounds, ToWorld);
        // A pose can carry limbs outside the transformed box, so a skinned mesh is bounded by its
        // bones, with that box's diagonal as its measure of size.
        if (Skin != null)
            Bounds = AroundBones(Skin, Bounds.Size.Length);
    }

    public MeshRenderer Renderer { get; }
    public Mesh Mesh { get; }
    public SkinnedMeshRenderer? Skin { get; }
    public Matrix4x4 ToWorld { get; }
    public Bounds Bounds { get; }
    /// <summary>
    /// The length of the matrix's first row, so an uneven scale is judged by the x axis alone.
    /// </summary>
    public float Scale => new Vector3(ToWorld.M11, ToWorld.M12, ToWorld.M13).Length;
    public Material Material => Renderer.SharedMaterial;
    public bool IsSolid => Material.Blending is Blending.Opaque or Blending.Cutout;
    public bool CastsShadow => Renderer.CastsShadow && IsSolid;

    /// <summary>Modelled in the world's own space and never moved: only what faces a view is drawn of it.</summary>
    public bool IsScenery => Renderer.IsStatic && ToWorld.IsIdentity && IsSolid && !Material.IsTwoSided;
    public ShaderOptions Options => Skin != null ? ShaderOptions.Skinned : ShaderOptions.None;

    /// <summary>
    /// Gives the upright box around the turned one: a 2 by 4 face turned by 45 degrees becomes (2 +
    /// 4) * 0.707 = 4.24 wide.
    /// </summary>
    public static Bounds Transformed(Bounds bounds, in Matrix4x4 matrix) =>
        new(
            System.Numerics.Vector3.Transform(bounds.Center.ToNumerics(), matrix),
            Vector3.Abs((matrix.M11, matrix.M12, matrix.M13)) * bounds.Size.X
                + Vector3.Abs((matrix.M21, matrix.M22, matrix.M23)) * bounds.Size.Y
                + Vector3.Abs((matrix.M31, matrix.M32, matrix.M33)) * bounds.Size.Z
        );

    /// <summary>Gives a shader the matrices that put the mesh in the world.</summary>
    public void Place(ShaderProgram program)
    {
        var count = Skin?.Bones.Length ?? 1;
        // Three vectors a bone are enough, because the matrix's fourth column is constant for an
        // affine transform. They lie on the stack, 48 bytes for each bone.
        Span<Vector4> rows = stackalloc Vector4[count * 3];
        for (var bone = 0; bone < count; bone++)
        {
            var m = bone == 0 ? ToWorld : Skin!.MeshToWorld(bone);
            rows[bone * 3] = new Vector4(m.M11, m.M21, m.M31, m.M41);
            rows[bone * 3 + 1] = new Vector4(m.M12, m.M22, m.M32, m.M42);
            rows[bone * 3 + 2] = new Vector4(m.M13, m.M23, m.M33, m.M43);
        }
        program.Set("boneRows", rows);
    }

    private static Bounds AroundBones(SkinnedMeshRenderer skin, float meshSpan)
    {
        // Bones mark joints, not skin, so the box grows in proportion: a span of 2 passes 0.6 to
        // Expanded.
        const float FleshShare = 0.3f;
        var bounds = new Bounds(skin.Bones[0].Position, Vector3.Zero);
        foreach (var bone in skin.Bones)
            bounds = bounds.Including(bone.Position);
        return bounds.Expanded(meshSpan * FleshShare);
    }
}
