namespace Redoubt.Content;

/// <summary>The bones of a weapon in hand, under a root that sits at the player's eye, with both arms on them.</summary>
public sealed class WeaponRig
{
    /// <summary>The object that carries everything between the hip and the eye.</summary>
    public const string Stance = "Model";

    private readonly WeaponLayout layout;
    private readonly Transform[] bones = new Transform[Enum.GetValues<WeaponBone>().Length];

    public WeaponRig(SceneObject root, WeaponModels models)
    {
        Root = root;
        layout = models.Design.Layout;
        var stance = root.AddChild(Stance).Transform;
        AddBone(WeaponBone.Gun, stance, Vector3.Zero);
        foreach (var part in Performance.MovingParts)
            AddBone(part, this[WeaponBone.Gun], layout.PivotOf(part));
        foreach (var arm in Arm.Both(layout))
        {
            AddBone(arm.Hand, this[WeaponBone.Gun], Vector3.Zero);
            AddBone(arm.Fingers, this[arm.Hand], arm.Knuckles);
            AddBone(arm.Forearm, this[arm.Hand], Vector3.Zero);
        }

        // Hands and forearms are modelled round the origin, so they are bound there and only then put in place.
        Show(models.Arms);
        stance.SetLocalPose(layout.Hip * Gunsmith.Millimetre, Quaternion.Euler(layout.HipTurn));
        foreach (var arm in Arm.Both(layout))
            PutInPlace(arm);
    }

    public SceneObject Root { get; }

    public Transform this[WeaponBone bone] => bones[(int)bone];

    /// <summary>Adds a piece whose parts follow the bones.</summary>
    public SkinnedMeshRenderer Show(Model piece)
    {
        var renderer = piece.AddTo<SkinnedMeshRenderer>(
            this[WeaponBone.Gun].SceneObject.AddChild($"{piece.Mesh.Name} Mesh")
        );
        renderer.CastsShadow = false;
        renderer.Bind(bones);
        return renderer;
    }

    /// <summary>An empty object at a point of the gun, in millimetres.</summary>
    public Transform Marker(string name, Vector3 point, WeaponBone part = WeaponBone.Gun) =>
        this[part].SceneObject.AddChild(name, (point - layout.PivotOf(part)) * Gunsmith.Millimetre).Transform;

    private void AddBone(WeaponBone bone, Transform parent, Vector3 pivot) =>
        bones[(int)bone] = parent.SceneObject.AddChild(bone.ToString(), pivot * Gunsmith.Millimetre).Transform;

    private void PutInPlace(Arm arm)
    {
        this[arm.Hand].SetLocalPose(arm.Rest.Point * Gunsmith.Millimetre, arm.Rest.Rotation);
        this[arm.Forearm].LocalPosition = arm.Wrist * Gunsmith.Millimetre;
        var elbow = Root.AddChild($"{arm.Hand} Elbow", arm.Elbow * Gunsmith.Millimetre).Transform;
        this[arm.Forearm].SceneObject.Add<Forearm>(forearm => forearm.Elbow = elbow).ReachElbow();
    }
}
