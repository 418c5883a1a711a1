namespace Redoubt.Engine;

/// <summary>What an animator state plays: one clip, or a blend of clips.</summary>
public abstract class Motion : Asset
{
    internal abstract IEnumerable<AnimationClip> Clips { get; }

    internal virtual IEnumerable<int> Parameters => [];

    /// <summary>Adds the clips that make up the motion just now, with weights that sum to one.</summary>
    internal abstract void Weigh(Animator animator, List<WeightedClip> result);
}

internal readonly record struct WeightedClip(AnimationClip Clip, float Weight);
