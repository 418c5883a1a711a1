namespace Redoubt.Content;

/// <summary>A finished mesh with the material that it wears: one draw.</summary>
public sealed record Model(Mesh Mesh, Material Material)
{
    /// <summary>Builds a model from a description of its shapes.</summary>
    public static Model Of(string name, Action<MeshBuilder> describe)
    {
        var mesh = new MeshBuilder();
        describe(mesh);
        return mesh.Build(name);
    }

    public MeshRenderer AddTo(SceneObject holder) => AddTo<MeshRenderer>(holder);

    public TRenderer AddTo<TRenderer>(SceneObject holder)
        where TRenderer : MeshRenderer, new() =>
        holder.Add<TRenderer>(renderer =>
        {
            renderer.Mesh = Mesh;
            renderer.SharedMaterial = Material;
        });
}
