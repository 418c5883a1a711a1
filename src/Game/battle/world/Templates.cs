namespace Game;

/// <summary>Loads the templates that a battle cannot do without, and says which one is missing.</summary>
internal static class Templates
{
    public static SceneObject Load(string path) =>
        Resources.Load<SceneObject>(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");

    public static SceneObject Place(string path, Vector3 position, Quaternion rotation) =>
        Load(path).Clone(position, rotation);

    public static Actor PlaceActor(ActorInfo info, Vector3 position, Quaternion rotation) =>
        Place(Texts.AvatarPath + info.Prefab, position, rotation).Get<Actor>()
        ?? throw new InvalidOperationException($"The character template \"{info.Prefab}\" has no actor.");
}
