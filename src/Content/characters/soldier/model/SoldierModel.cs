/*
 * Describes the soldier's body, clothes and gear to a mesh builder, shape by shape, at the heights
 * of SoldierSkeleton's rest pose. Describe sets the default bevel, then goes through the trunk,
 * what hangs on it, the head, the limbs and the rifle. The builder carries state: bone, paint and
 * bevel hold until they are set again, so a shape with no Paint call takes the colour of the one
 * before. Follow or Bend must therefore come before the shapes that are to move with a bone.
 * Uniform supplies the colours, and its IsRaider flag picks between the two sides' gear.
 */
namespace Redoubt.Content;

/// <summary>Models a soldier in his rest pose, as one skinned mesh.</summary>
internal sealed partial class SoldierModel(MeshBuilder mesh, Uniform uniform)
{
    private static readonly Paint Webbing = Paint.Matt(0x24262B);
    private static readonly Paint Leather = Paint.Glossy(0x35312F, 0.2f);
    private static readonly Paint Buckle = Paint.Metallic(0xA9AFB5);

    public void Describe()
    {
        // The bevel for shapes that name none of their own. SoldierRifle sets it to 0, which is
        // one reason for the rifle to come last.
        mesh.Bevel(0.014f);
        Trunk();
        Vest();
        Pack();
        Head();
        Arm(HumanBone.RightUpperArm);
        Leg(HumanBone.RightUpperLeg);
        // Only the bones differ on the left. The shapes keep the right side's coordinates, and the
        // flip carries an arm from x = 0.23 to -0.23.
        using (mesh.Flipped())
        {
            Arm(HumanBone.LeftUpperArm);
            Leg(HumanBone.LeftUpperLeg);
        }
        SoldierRifle.Describe(mesh, uniform);
    }

    private static int Index(HumanBone bone) => SoldierSkeleton.IndexOf(bone);

    private void Follow(HumanBone bone) => mesh.Bone(Index(bone));

    /// <summary>The next shapes follow one bone above a height and another below a second.</summary>
    private void Bend(HumanBone above, float top, HumanBone below, float bottom) =>
        mesh.Bones(Index(above), (0, top, 0), Index(below), (0, bottom, 0));

    private void Trunk()
    {
        Follow(HumanBone.Hips);
        mesh.Paint(uniform.Trousers)
            .Limb(
                [
                    ((0, 0.87f, -0.012f), 0.15f, 0.085f),
                    ((0, 0.93f, -0.008f), 0.19f, 0.114f),
                    ((0, 1.02f, 0), 0.168f, 0.118f),
                ],
                8,
                0.35f,
                0.4f
            );
        // The belt spans 0.995 to 1.045 and is wider than both neighbours, so it hides the break
        // between the trousers, which end at 1.02, and the shirt, which starts at 1.03.
        mesh.Paint(Webbing).Limb([((0, 0.995f, 0), 0.178f, 0.128f), ((0, 1.045f, 0), 0.174f, 0.126f)], 8, 0, 0.4f);
        mesh.Paint(Buckle).Box((0, 1.02f, 0.13f), (0.06f, 0.045f, 0.016f), bevel: 0);
        mesh.Paint(uniform.Pouches).Box((0, 0.985f, -0.155f), (0.19f, 0.11f, 0.075f), bevel: 0.02f);
        mesh.Box((-0.185f, 0.99f, -0.02f), (0.06f, 0.12f, 0.1f));

        // The shirt passes from hips to chest without using the spine bone. The ring at 1.1 lies
        // between the two heights, where the bend takes place.
        Bend(HumanBone.Chest, 1.16f, HumanBone.Hips, 1.03f);
        PathPoint[] torso =
        [
            ((0, 1.03f, 0), 0.158f, 0.112f),
            ((0, 1.1f, 0), 0.16f, 0.115f),
            ((0, 1.2f, 0), 0.175f, 0.12f),
            ((0, 1.4f, 0), 0.21f, 0.125f),
            ((0, 1.49f, -0.005f), 0.19f, 0.095f),
        ];
        mesh.Paint(uniform.Shirt).Limb(torso, 8, 0.25f, 0.4f);
    }

    private void Vest()
    {
        Follow(HumanBone.Chest);
        mesh.Paint(uniform.Vest.Shaded(0.8f))
            .Limb([((0, 1.085f, 0), 0.18f, 0.136f), ((0, 1.3f, 0), 0.206f, 0.143f)], 8, 0, 0.5f);
        // Section takes (sideways, up) corners and a depth from back to front. The plate starts at
        // 0.06, well inside the torso, so no gap shows behind it.
        Corner[] plate =
        [
            (-0.14f, 1.09f),
            (0.14f, 1.09f),
            (0.165f, 1.34f),
            (0.11f, 1.45f),
            (-0.11f, 1.45f),
            (-0.165f, 1.34f),
        ];
        mesh.Paint(uniform.Vest).Section(0.06f, 0.162f, plate, bevel: 0.018f);
        // Profile takes (forward, up) corners: the strap climbs from the chest over the shoulder
        // at 1.53 and down the back, 0.118 out from the middle.
        mesh.Mirrored(() =>
            mesh.Profile(
                0.065f,
                [(0.14f, 1.42f), (0.075f, 1.525f), (-0.08f, 1.53f), (-0.15f, 1.42f)],
                bevel: 0,
                x: 0.118f
            )
        );
        mesh.Paint(uniform.IsRaider ? uniform.Armour : uniform.Shirt)
            .Box((0, 1.385f, 0.163f), (0.15f, 0.05f, 0.008f), bevel: 0);

        // The row starts at -0.094 and steps by 0.094, so the three pouches stand at -0.094, 0 and
        // 0.094, centred on the chest. Each is 0.084 wide, which leaves 0.01 between them, and its
        // back sinks into the plate.
        using var pouches = mesh.At((-0.094f, 1.175f, 0.18f));
        mesh.Row(3, (0.094f, 0, 0), () =>
        {
            mesh.Paint(uniform.Pouches).Box(Vector3.Zero, (0.084f, 0.135f, 0.055f), bevel: 0.012f);
            mesh.Paint(uniform.Pouches.Shaded(0.7f)).Box((0, 0.048f, 0.003f), (0.088f, 0.045f, 0.06f), bevel: 0);
        });
    }

    private void Pack()
    {
        Follow(HumanBone.Chest);
        if (uniform.IsRaider)
        {
            mesh.Paint(uniform.Vest).Box((0, 1.3f, -0.155f), (0.3f, 0.34f, 0.08f), bevel: 0.02f);
            // The tanks are set 0.078 out with a radius of 0.07, so the pair leaves a gap of
            // 0.016. They sink 0.025 into the board behind them, which keeps them from floating.
            mesh.Mirrored(() =>
            {
                mesh.Paint(uniform.Armour).Capsule((0.078f, 1.19f, -0.24f), (0.078f, 1.46f, -0.24f), 0.07f);
                mesh.Paint(Buckle).Block((0.078f, 1.52f, -0.24f), (0.035f, 0.05f, 0.035f), bevel: 0);
            });
            mesh.Paint(Webbing).Box((0, 1.32f, -0.24f), (0.305f, 0.05f, 0.15f), bevel: 0.02f);
            return;
        }
        mesh.Paint(uniform.Pouches).Box((0, 1.3f, -0.2f), (0.3f, 0.34f, 0.17f), bevel: 0.04f);
        mesh.Paint(uniform.Shirt).Box((0, 1.26f, -0.295f), (0.2f, 0.16f, 0.05f), bevel: 0.018f);
        mesh.Paint(uniform.Vest).Cylinder((-0.17f, 1.5f, -0.21f), (0.17f, 1.5f, -0.21f), 0.055f, sides: 8, bevel: 0);
        mesh.Paint(Webbing).Box((-0.17f, 1.34f, -0.2f), (0.05f, 0.15f, 0.08f), bevel: 0);
        // The aerial starts inside the radio's box and ends at 1.88, above the helmet. It takes
        // the radio's paint.
        mesh.Cylinder((-0.175f, 1.4f, -0.2f), (-0.19f, 1.88f, -0.25f), 0.007f, 0.004f, sides: 4, bevel: 0);
    }

    // Both sides are modelled as the right one; the left is described in a flipped place.
    private void Arm(HumanBone upper)
    {
        // Moves the origin to the arm's own axis, with heights still counted from the ground;
        // positive x is outward. The right arm's offset also serves the left, because the flip is
        // already in force.
        using var place = mesh.At((SoldierSkeleton.At(HumanBone.RightUpperArm).X, 0, 0));
        // The elbow is at 1.16, midway between these heights, and the sleeve has rings at 1.2,
        // 1.16 and 1.1 so that it can fold there. Adding 1 or 2 to a bone relies on HumanBone
        // listing upper, lower and end bone in a row.
        Bend(upper, 1.2f, upper + 1, 1.12f);
        PathPoint[] sleeve =
        [
            ((0, 1.45f, 0), 0.074f),
            ((0, 1.31f, 0), 0.072f),
            ((0, 1.2f, 0), 0.06f),
            ((0, 1.16f, -0.004f), 0.064f),
            ((0, 1.1f, 0), 0.062f),
            ((0, 0.94f, 0), 0.046f),
        ];
        mesh.Paint(uniform.Shirt).Limb(sleeve, 7, 0.7f);

        Follow(upper);
        mesh.Paint(uniform.Armour);
        if (uniform.IsRaider)
            mesh.Section(
                -0.09f,
                0.09f,
                [(-0.05f, 1.53f), (0.07f, 1.56f), (0.125f, 1.46f), (0.1f, 1.35f), (0.03f, 1.38f)]
            );
        else
            mesh.Section(
                -0.08f,
                0.08f,
                [(-0.05f, 1.5f), (0.02f, 1.535f), (0.088f, 1.48f), (0.098f, 1.37f), (0.04f, 1.39f)],
                bevel: 0.024f
            );

        Follow(upper + 1);
        mesh.Paint(Webbing).Box((0, 1.14f, -0.045f), (0.085f, 0.11f, 0.055f), bevel: 0.02f);
        mesh.Paint(Leather).Cylinder((0, 0.96f, 0), (0, 0.89f, 0), 0.051f, 0.042f, sides: 7, bevel: 0);

        Follow(upper + 2);
        // The hand keeps the cuff's leather, so the two read as one glove.
        mesh.Box((-0.006f, 0.84f, 0), (0.072f, 0.115f, 0.092f), bevel: 0.022f);
        mesh.Beam((-0.025f, 0.87f, 0.035f), (-0.042f, 0.8f, 0.05f), (0.03f, 0.03f), bevel: 0);
        mesh.Paint(uniform.Pouches).Box((0.031f, 0.83f, 0), (0.012f, 0.04f, 0.07f), bevel: 0);
    }

    private void Leg(HumanBone upper)
    {
        using var place = mesh.At((SoldierSkeleton.At(HumanBone.RightUpperLeg).X, 0, 0));
        // The knee is at 0.52, midway between these heights.
        Bend(upper, 0.57f, upper + 1, 0.47f);
        PathPoint[] trouser =
        [
            ((-0.005f, 0.94f, 0), 0.092f, 0.108f),
            ((0, 0.76f, 0.004f), 0.102f, 0.108f),
            ((0, 0.58f, 0), 0.086f),
            ((0, 0.52f, 0.004f), 0.084f),
            ((0, 0.42f, -0.008f), 0.088f),
            ((0, 0.27f, -0.004f), 0.083f),
        ];
        mesh.Paint(uniform.Trousers).Limb(trouser, 8, 0.5f);

        Follow(upper);
        mesh.Paint(uniform.Pouches).Box((0.098f, 0.74f, 0), (0.05f, 0.15f, 0.12f));
        // The strap is 0.003 wider than the trouser leg round it, just enough to lie on top of the
        // cloth.
        mesh.Paint(Webbing).Limb([((0, 0.765f, 0.004f), 0.105f, 0.111f), ((0, 0.735f, 0.004f), 0.103f, 0.109f)], 8, 0);

        // The knee pad goes with the shin, so it stays over the front of the joint as the leg
        // bends.
        Follow(upper + 1);
        mesh.Paint(uniform.IsRaider ? uniform.Vest : uniform.Armour);
        mesh.Taper((0, 0.43f, 0.072f), (0.095f, 0.05f), (0, 0.58f, 0.074f), (0.125f, 0.075f), bevel: 0.022f);
        mesh.Paint(Leather).Cylinder((0, 0.26f, -0.002f), (0, 0.09f, 0), 0.07f, 0.058f, sides: 8, bevel: 0);

        Follow(upper + 2);
        mesh.Profile(
            0.115f,
            [(-0.075f, 0.03f), (0.185f, 0.03f), (0.17f, 0.085f), (0.05f, 0.14f), (-0.065f, 0.14f)],
            bevel: 0.02f
        );
        // The sole runs from the ground to 0.035 and overlaps the boot, which starts at 0.03.
        mesh.Paint(Webbing.Shaded(0.7f)).Between((-0.061f, 0, -0.08f), (0.061f, 0.035f, 0.19f), bevel: 0);
    }
}
