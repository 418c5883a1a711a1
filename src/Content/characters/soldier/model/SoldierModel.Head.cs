/*
 * Models the neck, the head and what is worn on it, in the heights of the rest pose. Head binds
 * the neck to the chest and all the rest to the head bone, then adds the helmet and the face gear
 * of the uniform's side. Paint and bone stay set on the shared mesh builder until changed, so the
 * order of the calls matters.
 */
namespace Redoubt.Content;

internal sealed partial class SoldierModel
{
    private static readonly Paint Skin = new(0xD9A27E) { Wear = 0 };

    private void Head()
    {
        // The neck stays with the chest when the head turns. Its top at 1.56 lies inside the
        // skull, which reaches down to 1.535, so no gap opens between them.
        Follow(HumanBone.Chest);
        mesh.Paint(uniform.IsRaider ? uniform.Vest : uniform.Trousers);
        mesh.Limb([((0, 1.49f, 0.005f), 0.105f), ((0, 1.56f, 0.005f), 0.082f)], 8, 0.2f);

        Follow(HumanBone.Head);
        mesh.Paint(uniform.IsRaider ? Webbing : Skin).Sphere((0, 1.655f, 0.012f), (0.098f, 0.12f, 0.108f), 8);
        Helmet();
        if (uniform.IsRaider)
            GasMask();
        else
            GogglesAndScarf();
    }

    private void Helmet()
    {
        // From here the helmet's origin is at height 1.7, tipped back by 7 degrees: the front of
        // the rim, 0.153 ahead, rises by about 0.019. The tilt ends with the method, so the face
        // gear is placed upright again.
        using var tipped = mesh.At((0, 1.7f, 0), (-7, 0, 0));
        mesh.Paint(uniform.Helmet).Dome(Vector3.Zero, (0.13f, 0.125f, 0.145f), 12);
        mesh.Paint(uniform.Helmet.Shaded(0.72f))
            .Limb([((0, -0.014f, 0), 0.137f, 0.153f), ((0, 0.012f, 0), 0.132f, 0.147f)], 12, 0);
        mesh.Paint(uniform.Helmet)
            .Taper((0, -0.085f, -0.075f), (0.25f, 0.14f), (0, 0, -0.06f), (0.235f, 0.15f), bevel: 0.03f);
        mesh.Paint(Webbing).Box((0, 0.05f, 0.132f), (0.05f, 0.05f, 0.025f), bevel: 0, turn: (-22, 0, 0));
        mesh.Mirrored(() =>
            mesh.Cylinder((0.09f, -0.05f, 0.012f), (0.135f, -0.05f, 0.012f), 0.046f, 0.038f, sides: 8, bevel: 0)
        );

        // A stripe over the crown; the raider's stands up as a crest.
        float rise = uniform.IsRaider ? 0.03f : 0.004f;
        // Corners run from front to back as (forward, up). The end corners leave out the rise, so
        // even the crest starts from the shell. Its peak is at 0.154 against the friend's 0.128,
        // over a dome 0.125 high.
        Corner[] stripe =
        [
            (0.11f, 0.06f),
            (0.085f, 0.105f + rise),
            (0.03f, 0.124f + rise),
            (-0.04f, 0.122f + rise),
            (-0.1f, 0.094f + rise),
            (-0.14f, 0.04f),
        ];
        mesh.Paint(uniform.IsRaider ? uniform.Vest : uniform.Armour).Profile(0.042f, stripe, bevel: 0);
    }

    private void GogglesAndScarf()
    {
        // One outline serves frame and lens, as (sideways, forward) corners. The lens is lower and
        // narrower than the frame but reaches 0.141 forward against 0.133, so it stands out in
        // front with a rim round it.
        Corner[] Wrap(float half, float front) =>
            [
                (-half, 0.04f),
                (half, 0.04f),
                (half * 0.82f, front - 0.025f),
                (half * 0.35f, front),
                (-half * 0.35f, front),
                (-half * 0.82f, front - 0.025f),
            ];
        mesh.Paint(Webbing).Slab(1.648f, 1.712f, Wrap(0.106f, 0.133f), bevel: 0);
        mesh.Paint(uniform.Lens).Slab(1.658f, 1.7f, Wrap(0.1f, 0.141f), bevel: 0);
        mesh.Paint(Skin).Taper((0, 1.622f, 0.12f), (0.036f, 0.03f), (0, 1.66f, 0.115f), (0.02f, 0.02f), bevel: 0);
        mesh.Paint(uniform.Trousers)
            .Limb([((0, 1.55f, 0.028f), 0.078f, 0.088f), ((0, 1.612f, 0.018f), 0.101f, 0.116f)], 8, 0.1f);
    }

    private void GasMask()
    {
        mesh.Paint(uniform.Pouches)
            .Taper((0, 1.555f, 0.095f), (0.075f, 0.09f), (0, 1.665f, 0.075f), (0.15f, 0.1f), bevel: 0.018f);
        mesh.Mirrored(() =>
        {
            mesh.Paint(uniform.Vest)
                .Cylinder((0.044f, 1.675f, 0.08f), (0.052f, 1.675f, 0.13f), 0.039f, sides: 8, bevel: 0);
            // The lens is thinner than its barrel and ends 0.004 further forward, which leaves a
            // dark ring round it.
            mesh.Paint(uniform.Lens)
                .Cylinder((0.05f, 1.675f, 0.12f), (0.053f, 1.675f, 0.134f), 0.029f, sides: 8, bevel: 0);
            mesh.Paint(Buckle).Cylinder((0.04f, 1.59f, 0.1f), (0.088f, 1.57f, 0.14f), 0.033f, sides: 6, bevel: 0);
        });
    }
}
