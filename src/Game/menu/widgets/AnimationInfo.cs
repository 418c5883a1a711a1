namespace Game;

/// <summary>An animation clip under a name.</summary>
public sealed class AnimationInfo
{
    public string? name;
    public AnimationClip? clip;
}
