namespace Redoubt.Content;

/// <summary>Puts a soldier's body on an object whose origin is between his feet.</summary>
public static partial class Soldier
{
    /// <summary>The object at the tip of his rifle, facing the way it points.</summary>
    public const string MuzzleName = "Muzzle";

    /// <summary>The skeleton, the skinned model and an animator, with nothing solid.</summary>
    public static Animator AddFigure(SceneObject root, Uniform uniform, AnimatorGraph graph)
    {
        AddSkin(root, uniform);
        return root.Add<Animator>(animator => animator.Graph = graph);
    }

    /// <summary>A figure whose bones carry colliders on the "HitArea" layer, kinematic bodies and joints.</summary>
    public static Animator AddBody(SceneObject root, Uniform uniform, AnimatorGraph graph)
    {
        SoldierLimbs.Add(AddSkin(root, uniform));
        return root.Add<Animator>(animator => animator.Graph = graph);
    }

    /// <summary>A soldier who stands guard and looks about, facing +Z.</summary>
    public static SceneObject AddSentry(SceneObject parent, Uniform uniform)
    {
        var sentry = parent.AddChild("Sentry");
        AddFigure(sentry, uniform, SoldierGraphs.Sentry).UsesUnscaledTime = true;
        return sentry;
    }

    private static List<Transform> AddSkin(SceneObject root, Uniform uniform)
    {
        var bones = SoldierSkeleton.Build(root);
        uniform.Model.AddTo<SkinnedMeshRenderer>(root.AddChild("Skin")).Bind(bones);
        return bones;
    }
}
