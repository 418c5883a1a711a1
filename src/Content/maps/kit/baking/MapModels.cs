namespace Redoubt.Content;

/// <summary>A map's finished scenery, in chunks that are drawn only when in view.</summary>
public sealed record MapModels(IReadOnlyList<Model> Chunks, Func<Vector3, Vector3>? LamplightAt)
{
    public void AddTo(SceneObject holder)
    {
        foreach (var chunk in Chunks)
            chunk.AddTo(holder.AddChild(chunk.Mesh.Name)).IsStatic = true;
    }
}
