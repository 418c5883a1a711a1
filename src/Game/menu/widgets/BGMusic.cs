namespace Game;

/// <summary>Keeps one music object alive across scene loads.</summary>
public sealed class BGMusic : Component
{
    public const string MusicTag = "BGMusic";

    protected override void OnFirstFrame()
    {
        SceneObject.SurviveSceneChanges();
        if (Scenes.FindAllByTag(MusicTag) is [_, var second, ..])
            second.Destroy();
    }
}
