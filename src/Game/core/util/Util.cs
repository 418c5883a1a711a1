namespace Game.Shooter;

/// <summary>Small helpers of the combat code.</summary>
public static partial class Util
{
    /// <summary>Whether the target is the parent itself or lies anywhere below it.</summary>
    public static bool InHiearchyOf(SceneObject target, SceneObject parent) =>
        target.Transform.IsWithin(parent.Transform);
}
