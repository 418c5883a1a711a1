/*
 * Builds the mesh of a hand and its forearm from a hand shape, binding each piece to a bone as it
 * is added. The mesh builder keeps the current bone, so Hand selects the palm's bone before the
 * palm and thumb, and the fingers' bone before the fingers; Forearm selects its own and can run
 * before or after Hand. Fingers are lists of four joints, either wrapped round the shape's bar or
 * laid on the trigger, which Digit clothes in cloth and leather. Nothing here mirrors the shape
 * for a left hand.
 */
namespace Redoubt.Content;

/// <summary>
/// Models a gloved hand round the origin, and its sleeved forearm from the origin along +Z; their bones carry both
/// into place.
/// </summary>
internal sealed class GlovedHand(MeshBuilder mesh, HandShape shape)
{
    private const float FingerRadius = 9.8f;

    private static readonly Paint Glove = Paint.Textured(0x878566, Textures.Cloth, 0.13f) with { Gloss = 0.1f };
    private static readonly Paint Leather = Paint.Textured(0x45433F, Textures.Scuffed, 0.1f) with { Gloss = 0.3f };
    private static readonly Paint Armour = Paint.Glossy(0x26282C, 0.4f);
    private static readonly Paint Sleeve = Paint.Textured(0x557399, Textures.Camouflage, 0.3f);
    private static readonly (float Height, float Size)[] Fingers = [(29, 1f), (9.5f, 1.05f), (-10, 1f), (-28, 0.86f)];
    /// <summary>
    /// Lengths of the three bones from the knuckle outwards, scaled by the finger's size: the
    /// second finger's first bone is 36 * 1.05 = 37.8 long.
    /// </summary>
    private static readonly float[] FingerBones = [36, 25, 18];

    public void Hand(WeaponBone palm, WeaponBone fingers)
    {
        mesh.Bone((int)palm);
        Palm();
        Thumb();

        mesh.Bone((int)fingers);
        // Taken before the first finger is added, so that the shading below reaches the fingers
        // and their plates but leaves the palm and thumb alone. The loop there darkens a normal
        // pointing straight up or down to 0.65 and leaves a level one at full brightness.
        var firstOfFingers = mesh.VertexCount;
        for (var i = 0; i < Fingers.Length; i++)
        {
            var (height, size) = Fingers[i];
            // The first entry of Fingers is the index finger, so reordering that table would put
            // another one on the trigger.
            var joints = i == 0 && shape.OnTrigger ? TriggerFinger(height) : Wrapped(height, size);
            Digit(joints, [11.5f * size, 10.4f * size, 9.6f * size, 8.8f * size]);
            // The cross product with Up points level and square to the first bone, and so moves
            // the armour plate off the finger's centre line by 9.8 * 0.62, about 6.1, without
            // shifting its height.
            var outward = Vector3.Cross(Vector3.Up, joints[1] - joints[0]).Normalized * (FingerRadius * 0.62f);
            mesh.Paint(Armour)
                .Capsule(
                    Vector3.Lerp(joints[0], joints[1], 0.42f) + outward,
                    Vector3.Lerp(joints[0], joints[1], 0.72f) + outward,
                    6.4f * size,
                    sides: 6
                );
        }

        // The sides of the fingers face each other, and so lie in shadow.
        foreach (ref var vertex in mesh.Vertices[firstOfFingers..])
            vertex.Color = vertex.Color.Shaded(1f - 0.35f * vertex.Normal.Y * vertex.Normal.Y);
    }

    public void Forearm(WeaponBone bone, bool wearsWatch)
    {
        mesh.Bone((int)bone);
        mesh.Paint(Glove).Limb([((0, 0, 0), 26, 23), ((0, 0, 44), 28, 25)], sides: 10);
        mesh.Paint(Leather).Limb([((0, 0, 12), 29, 26), ((0, 0, 32), 30, 27)], sides: 10, roundness: 0.1f);
        // The cuff ends at 74 and the sleeve starts at 72, so the two overlap and show no gap.
        mesh.Paint(Sleeve.Shaded(0.8f)).Limb([((0, 0, 48), 34, 31), ((0, 0, 74), 36, 33)], sides: 12, roundness: 0.15f);

        // The stations swell and wander, so that the cloth seems bunched above the cuff.
        mesh.Paint(Sleeve)
            .Limb(
                [
                    ((0, 0, 72), 33, 30),
                    ((1, 2, 88), 42, 38),
                    ((-1, -1, 106), 38, 35),
                    ((2, -2, 128), 45, 41),
                    ((0, 2, 152), 42, 39),
                    ((-2, 0, 184), 48, 45),
                    ((0, 0, 290), 52, 50),
                    ((0, 0, 620), 60, 58),
                ],
                sides: 12,
                roundness: 0.1f
            );
        if (!wearsWatch)
            return;

        // The dial sits over the middle of the leather strap. Its frame lasts to the end of the
        // method, so the heights below count from there, and they rise in small steps (case 5,
        // face 5.3, hands centred on 5.5) to keep one layer from hiding the next.
        using var dial = mesh.At((0, 27, 23));
        mesh.Paint(Paint.Metallic(0x8A9099)).Cylinder((0, -4, 0), (0, 5, 0), 14, sides: 14, bevel: 1.5f);
        mesh.Paint(Paint.Glossy(0x12181E, 0.9f)).Cylinder((0, 4, 0), (0, 5.3f, 0), 11, sides: 14, bevel: 0);
        mesh.Paint(Paint.Glowing(0x7FE0EE, 0.8f)).Bevel(0);
        mesh.Around(4, Vector3.Up, () => mesh.Box((0, 5.4f, 9), (1.4f, 0.4f, 2.6f)));
        mesh.Beam((0, 5.5f, 0), (-4, 5.5f, 4), (1.4f, 0.4f)).Beam((0, 5.5f, 0), (7, 5.5f, 2), (1, 0.4f));
    }

    private void Palm()
    {
        var (wrist, knuckles) = (shape.Wrist, shape.Knuckles);
        var middle = Vector3.Lerp(wrist, knuckles, 0.5f) + Vector3.Right * 4;
        mesh.Paint(Glove).Limb([(wrist, 20, 26), (middle, 17, 39), (knuckles, 12, 40)], 12, 0.8f, squareness: 0.35f);
        mesh.Paint(Leather).Sphere(middle + (-8, -2, 0), (16, 35, 36), sides: 12);
        mesh.Paint(Leather).Capsule(shape.Thumb[1], knuckles + (-4, 26, -12), 12, 13);
        // Inside this frame the pad and ribs follow the line from wrist to knuckles, however the
        // shape tilts it. The pad spans x 8 to 20 and the ribs reach 19 + 3.6 = 22.6, so they
        // stand 2.6 proud.
        using (mesh.Along(middle, knuckles - wrist))
        {
            mesh.Paint(Leather).Profile(12, Outline.Rectangle((-30, -24), (16, 27), radius: 12), bevel: 4, x: 14);
            mesh.Row(3, (0, 14, 0), () => mesh.Paint(Armour).Capsule((19, -13, -18), (19, -13, 6), 3.6f, sides: 6));
        }

        mesh.Paint(Leather).Capsule(knuckles + (6, -26, -5), knuckles + (6, 27, -5), 9.5f);
        // The guards use the fingers' own heights and sizes to stay in line with them, but belong
        // to the palm's bone and do not move when the fingers do.
        foreach (var (height, size) in Fingers)
            mesh.Paint(Armour).Sphere(knuckles + (11, height, -3), new Vector3(8, 8.5f, 12) * size, sides: 6);
    }

    private void Thumb()
    {
        var joints = shape.Thumb;
        Digit(joints, [20, 15.5f, 12.2f, 10.8f], sides: 12);
        mesh.Paint(Leather)
            .Limb(
                [(Vector3.Lerp(joints[1], joints[2], 0.1f), 16.6f), (Vector3.Lerp(joints[1], joints[2], 0.45f), 15.6f)],
                sides: 12,
                roundness: 0.1f
            );
    }

    /// <summary>A cloth finger with a leather tip.</summary>
    private void Digit(Vector3[] joints, float[] radii, int sides = 8)
    {
        // The tip begins a little past the last joint, and its round end reaches back over the end
        // of the cloth. Being 0.6 thicker there, it covers the edge.
        var seam = Vector3.Lerp(joints[2], joints[3], 0.15f);
        mesh.Paint(Glove).Limb([(joints[0], radii[0]), (joints[1], radii[1]), (joints[2], radii[2])], sides);
        mesh.Paint(Leather).Capsule(seam, joints[3], radii[2] + 0.6f, radii[3], sides);
    }

    /// <summary>
    /// Only the knuckle follows the shape; the other three joints are fixed points, so the trigger
    /// has to lie at the same place relative to the hand on any weapon that uses this.
    /// </summary>
    private Vector3[] TriggerFinger(float height) =>
        [shape.Knuckles.WithY(height), (23, 41, 44), (8, 46, 64), (-11, 46, 63)];

    /// <summary>Walks round the bar from the knuckle, and puts a joint wherever a bone's length is used up.</summary>
    private Vector3[] Wrapped(float height, float size)
    {
        // Angle in radians per try. A joint overshoots its bone's length by at most one such step
        // along the curve, about 0.5 at a radius of 25.
        const float Step = 0.02f;
        List<Vector3> joints = [shape.Knuckles.WithY(height)];
        var angle = 0.3f;
        foreach (var length in FingerBones)
        {
            Vector3 joint;
            do
            {
                // The angle carries on from the previous joint, so the finger keeps curling one
                // way. The loop ends when the straight distance reaches the bone's length, so the
                // bar must be thick enough for the curve to get that far from the last joint.
                // Adding FingerRadius to the bar keeps the finger's centre line outside it, with
                // the skin touching.
                angle += Step;
                joint = new Vector3(
                    (shape.Bar.X + FingerRadius) * MathF.Cos(angle),
                    height + shape.Slant * 16 * (angle - 0.3f),
                    (shape.Bar.Y + FingerRadius) * MathF.Sin(angle)
                );
            } while (Vector3.Distance(joint, joints[^1]) < length * size);
            joints.Add(joint);
        }

        return [.. joints];
    }
}
