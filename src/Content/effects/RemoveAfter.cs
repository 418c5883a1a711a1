namespace Redoubt.Content;

/// <summary>Destroys its object a while after it was made.</summary>
public sealed class RemoveAfter : Component
{
    public float Seconds { get; set; } = 1;

    protected override void OnCreated() => SceneObject.Destroy(Seconds);
}
