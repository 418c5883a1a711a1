namespace Redoubt.Content;

/// <summary>The soldier's bones as he is modelled: upright, arms and legs hanging straight, every bone facing +Z.</summary>
internal static class SoldierSkeleton
{
    public const string Magazine = "Magazine";

    public static readonly SoldierBone[] Bones =
    [
        new(HumanBone.Hips, null, (0, 0.98f, 0)),
        new(HumanBone.Spine, HumanBone.Hips, (0, 1.06f, 0)),
        new(HumanBone.Chest, HumanBone.Spine, (0, 1.24f, 0)),
        new(HumanBone.Head, HumanBone.Chest, (0, 1.55f, 0)),
        new(HumanBone.LeftUpperArm, HumanBone.Chest, (-0.23f, 1.45f, 0)),
        new(HumanBone.LeftLowerArm, HumanBone.LeftUpperArm, (-0.23f, 1.16f, 0)),
        new(HumanBone.LeftHand, HumanBone.LeftLowerArm, (-0.23f, 0.89f, 0)),
        new(HumanBone.RightUpperArm, HumanBone.Chest, (0.23f, 1.45f, 0)),
        new(HumanBone.RightLowerArm, HumanBone.RightUpperArm, (0.23f, 1.16f, 0)),
        new(HumanBone.RightHand, HumanBone.RightLowerArm, (0.23f, 0.89f, 0)),
        new(HumanBone.LeftUpperLeg, HumanBone.Hips, (-0.105f, 0.94f, 0)),
        new(HumanBone.LeftLowerLeg, HumanBone.LeftUpperLeg, (-0.105f, 0.52f, 0)),
        new(HumanBone.LeftFoot, HumanBone.LeftLowerLeg, (-0.105f, 0.1f, 0)),
        new(HumanBone.RightUpperLeg, HumanBone.Hips, (0.105f, 0.94f, 0)),
        new(HumanBone.RightLowerLeg, HumanBone.RightUpperLeg, (0.105f, 0.52f, 0)),
        new(HumanBone.RightFoot, HumanBone.RightLowerLeg, (0.105f, 0.1f, 0)),
    ];

    private static readonly HumanBone[] BoneIds = [.. Bones.Select(bone => bone.Id)];

    /// <summary>The right hand in the rifle's own space, whose origin is the middle of the pistol grip.</summary>
    public static readonly Vector3 WristOnRifle = (0.012f, -0.005f, -0.07f);
    public static readonly Quaternion HandOnRifle = Quaternion.Euler(-90, 0, 0);

    /// <summary>The magazine is skinned to a bone of its own, after the body's.</summary>
    public static int MagazineIndex => Bones.Length;

    public static Quaternion RifleRotation => HandOnRifle.Inverse;
    public static Vector3 RiflePosition => At(HumanBone.RightHand) - RifleRotation * WristOnRifle;

    public static int IndexOf(HumanBone bone) => Array.IndexOf(BoneIds, bone);

    public static Vector3 At(HumanBone bone) => Bones[IndexOf(bone)].Position;

    /// <summary>Builds the bones below a root and returns them in the order that the mesh counts them.</summary>
    public static List<Transform> Build(SceneObject root)
    {
        List<Transform> built = [];
        foreach (var bone in Bones)
        {
            SceneObject parent = bone.Parent is { } id ? built[IndexOf(id)].SceneObject : root;
            built.Add(parent.AddChild(bone.Id.ToString(), bone.LocalPosition).Transform);
        }

        SceneObject rifle = built[IndexOf(HumanBone.RightHand)].SceneObject.AddChild("Rifle");
        rifle.Transform.SetLocalPose(RiflePosition - At(HumanBone.RightHand), RifleRotation);
        rifle.AddChild(Soldier.MuzzleName, SoldierRifle.Muzzle);
        built.Add(rifle.AddChild(Magazine).Transform);
        return built;
    }
}

internal readonly record struct SoldierBone(HumanBone Id, HumanBone? Parent, Vector3 Position)
{
    public Vector3 LocalPosition => Parent is { } parent ? Position - SoldierSkeleton.At(parent) : Position;
}
