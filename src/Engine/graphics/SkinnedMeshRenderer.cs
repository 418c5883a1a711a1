namespace Redoubt.Engine;

/// <summary>Shows a mesh whose vertices follow bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MostBones = 64;

    private RestPose rest = new([]);

    /// <summary>The bones that the mesh's weights count. The first is the one that the others stay near.</summary>
    public Transform[] Bones { get; private set; } = [];

    /// <summary>Ties the mesh, modelled in this object's space, to the bones as they stand now.</summary>
    public void Bind(IReadOnlyList<Transform> bones)
    {
        if (bones.Count > MostBones)
            throw new ArgumentException($"\"{SceneObject.Name}\" has more than {MostBones} bones.");

        Bones = [.. bones];
        rest = new RestPose([.. bones.Select(MeshToBone)]);
    }

    /// <summary>Takes a vertex of the mesh to where that bone now puts it in the world.</summary>
    public Matrix4x4 MeshToWorld(int bone) => rest.MeshToBone[bone] * Bones[bone].LocalToWorld;

    private Matrix4x4 MeshToBone(Transform bone)
    {
        Matrix4x4.Invert(bone.LocalToWorld, out var worldToBone);
        return Transform.LocalToWorld * worldToBone;
    }

    private sealed class RestPose(Matrix4x4[] meshToBone) : Asset
    {
        public Matrix4x4[] MeshToBone { get; } = meshToBone;
    }
}
