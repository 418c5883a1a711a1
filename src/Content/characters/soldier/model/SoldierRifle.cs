/*
 * Models the rifle in its own space, with the barrel along +Z, and sets it into the right hand of
 * the rest pose. The body of the rifle follows the hand bone, while the magazine follows its own
 * bone and can leave the rifle. The named points are in the same space.
 */
namespace Redoubt.Content;

/// <summary>The rifle that every soldier carries, modelled round the middle of its pistol grip.</summary>
internal static class SoldierRifle
{
    /// <summary>
    /// SoldierSkeleton.Build puts the muzzle object here too, so the barrel's end and that object
    /// move together.
    /// </summary>
    public static readonly Vector3 Muzzle = (0, 0.085f, 0.62f);
    public static readonly Vector3 Handguard = (0, 0.04f, 0.26f);
    public static readonly Vector3 MagazineGrip = (-0.01f, -0.07f, 0.15f);

    private static readonly Paint Steel = Paint.Metallic(0x4A4F57, 0.45f);
    private static readonly Paint Polymer = Paint.Glossy(0x25272C, 0.25f);

    public static void Describe(MeshBuilder mesh, Uniform uniform)
    {
        // The hand hangs down at rest, so the rifle points at the ground, its grip at about
        // (0.218, 0.82, 0.005). Build gives the rifle object the same pose; the two must agree.
        using var place = mesh.At(SoldierSkeleton.RiflePosition, SoldierSkeleton.RifleRotation, Vector3.One);
        mesh.Bevel(0).Bone(SoldierSkeleton.IndexOf(HumanBone.RightHand));
        mesh.Paint(Steel)
            .Profile(
                0.05f,
                [(-0.07f, 0.05f), (0.07f, 0.04f), (0.08f, 0.015f), (0.18f, 0.02f), (0.19f, 0.12f), (-0.05f, 0.12f)]
            );
        mesh.Cylinder((0, Muzzle.Y, 0.38f), (0, Muzzle.Y, 0.56f), 0.012f, sides: 6);
        mesh.Between((-0.006f, 0.1f, 0.4f), (0.006f, 0.155f, 0.42f));
        mesh.Paint(Polymer).Cylinder((0, Muzzle.Y, 0.55f), Muzzle, 0.02f, sides: 6);
        mesh.Profile(0.036f, [(-0.045f, -0.06f), (0, -0.065f), (0.035f, 0.05f), (-0.015f, 0.05f)]);
        mesh.Profile(
            0.042f,
            [(-0.27f, -0.01f), (-0.24f, -0.01f), (-0.15f, 0.06f), (-0.06f, 0.065f), (-0.06f, 0.11f), (-0.27f, 0.115f)]
        );
        mesh.Between((-0.014f, 0.12f, -0.02f), (0.014f, 0.132f, 0.38f));
        mesh.Box((0, 0.158f, 0.07f), (0.04f, 0.05f, 0.09f));
        mesh.Paint(uniform.Pouches).Box((0, 0.083f, 0.295f), (0.058f, 0.072f, 0.21f), bevel: 0.014f);

        mesh.Bone(SoldierSkeleton.MagazineIndex).Paint(Polymer.Shaded(1.4f));
        // The top at 0.03 is sunk into the receiver, whose underside is at 0.015 to 0.02.
        mesh.Profile(
            0.032f,
            [(0.095f, 0.03f), (0.105f, -0.06f), (0.135f, -0.135f), (0.2f, -0.11f), (0.172f, -0.045f), (0.165f, 0.03f)]
        );
    }
}
