/*
 * Describes the assault rifle as data and shapes: anchor points, handling numbers, and the parts
 * that a Gunsmith assembles. Body, Magazine and Sights draw in one coordinate space, with the bore
 * along Z through the origin and the muzzle toward +Z, so parts meet only if their numbers agree.
 * Layout and the constants carry the values they share. The animations are left to
 * MagazineFedDesign, which this class supplies with Change and Knob.
 */
namespace Redoubt.Content;

/// <summary>The all-rounder: a flat-topped receiver, a slotted sand-coloured guard and a curved magazine.</summary>
internal sealed class AssaultRifle : MagazineFedDesign
{
    /// <summary>
    /// The pistol grip and the right hand's hold both start from this height, so the hand stays on
    /// the grip if it changes.
    /// </summary>
    private const float Underside = -48;
    private const float Top = 25;
    private const float RailTop = Top + Gunsmith.RailHeight;

    public override Finish FactoryFinish { get; } = new(Finishes.Metal(0x6A717C), Finishes.Polymer(0xB39A6E));

    public override WeaponLayout Layout { get; } =
        new()
        {
            Hip = (165, -128, 355),
            Sight = (0, 60, -72),
            Muzzle = (0, 0, 500),
            Laser = (-32, 6, 318),
            SilencerRadius = 18,
            ReflexMount = (0, RailTop, 10),
            RightHand = Hold.OnPistolGrip(Underside),
            LeftHand = Hold.Under((0, -9, 232)),
            LeftShape = HandShape.Cradling(24),
            MagazinePivot = (0, -40, 80),
        };

    public override Handling Handling { get; } =
        new(ViewScript.Automatic, Pause: 0.1f, ReloadSeconds: 2.2f, Sounds.RifleShot);

    protected override MagazineChange Change { get; } = new(Hold.Upright((0, -140, 92), WeaponBone.Magazine));

    /// <summary>
    /// The middle of the charging knob. Receiver turns the part from x = -16 leftward, and 11
    /// further on, at -27, it is at its widest radius of 7.
    /// </summary>
    protected override Vector3 Knob => (-27, 9, 96);

    public override void Body(Gunsmith gun)
    {
        Receiver(gun);
        HandGuard(gun);
        Stock(gun);
        gun.PistolGrip(Underside);
        gun.Rail(-96, 366, Top);
        // Starts 10 inside the hand guard, which ends at 370, so that no gap shows at the joint.
        gun.Barrel(360, 460, 8.5f);
        gun.Steel.Box((0, 5, 392), (20, 32, 22), bevel: 3);
        gun.FlashHider(Layout.Muzzle.Z);
    }

    public override void Magazine(Gunsmith gun, bool extended) =>
        gun.BoxMagazine(Layout.MagazinePivot, (24, 165, 62), sweep: 38, extended);

    /// <summary>
    /// Both sights take their height and centre from Layout.Sight, so they stay in line with the
    /// eye when it moves. Their positions, -72 and 348, must stay on the rail, which runs from -96
    /// to 366.
    /// </summary>
    public override void Sights(Gunsmith gun)
    {
        gun.PeepSight(Layout.Sight, RailTop);
        gun.FrontPost(Layout.Sight.WithZ(348), RailTop);
    }

    private void Receiver(Gunsmith gun)
    {
        gun.Body.Section(-104, 132, [(-18, -18), (18, -18), (18, 14), (11, Top), (-11, Top), (-18, 14)], bevel: 1.8f);
        gun.Body.Profile(
            32,
            [(-108, -17), (126, -17), (124, -46), (40, Underside), (-70, Underside), (-84, -36, 10), (-108, -30)]
        );
        gun.Body.Profile(36, [(42, -24), (122, -24), (121, -68), (125, -74), (39, -84), (43, -76)], bevel: 2);
        // Slightly wider than the 36 of the magazine well beneath it, so the stripe stands proud
        // instead of sharing its surface.
        gun.Accent.Profile(36.6f, [(52, -58), (112, -52), (112, -56), (52, -62)], bevel: 0);
        gun.Steel.Profile(39, [(-84, -10), (-8, -10), (2, 0), (-8, 9), (-84, 9)]);
        gun.Slots(39, (-68, 0), (5, 11), count: 4, pitch: 10, slant: 2);
        gun.Accent.Box((0, 0, -18), (39.6f, 4, 12), bevel: 0);
        gun.Slots(36, (62, 8), (96, 7), count: 1, pitch: 0);
        gun.Steel.Profile(38, [(20, -42), (32, -42), (34, -14), (18, -14)]);
        gun.Steel.Slab(13, 20, [(-8, -100), (-23, -104, 3), (-21, -114, 3), (21, -114, 3), (23, -104, 3), (8, -100)]);
        gun.Selector(32, (-44, -33));
        gun.Pins(32, (-94, -24), (-10, -38), (8, -28));
        gun.Pins(36, (112, -10), (112, -32));
        // Parts made inside this block belong to the action's bone and travel with it; those made
        // outside stay with the body.
        using (gun.Moving(WeaponBone.Action))
        {
            gun.Bright.Box((0, 8, 88), (37.2f, 4.5f, 36), bevel: 0);
            gun.Steel.Turned(Knob.WithX(-16), Vector3.Left, [(0, 4), (9, 4), (11, 7), (22, 6)], sides: 10);
        }
    }

    private static void HandGuard(Gunsmith gun)
    {
        gun.Furniture.Section(
            130,
            370,
            [(-12, -29), (12, -29), (22, -15), (22, 12), (12, Top), (-12, Top), (-22, 12), (-22, -15)],
            bevel: 2
        );
        // The collar spans the joint between the receiver, which ends at 132, and the guard, which
        // starts at 130, and stands about 2 proud to cover it.
        gun.Steel.Section(
            124,
            138,
            [(-14, -31), (14, -31), (24, -16), (24, 13), (13, 26), (-13, 26), (-24, 13), (-24, -16)]
        );
        gun.Slots(44, (168, -1), (32, 9), count: 5, pitch: 43);
        // The recesses lie flat on the guard's slanted upper facet, from (22, 12) to (12, 25): its
        // middle is (17, 18.5) and its lean is atan(10 / 13), about 37.6 degrees. Work these out
        // again if those corners move. Eight at a pitch of 27 put the last centre at 345, before
        // the guard's end at 370.
        gun.BothSides(() =>
            gun.Mesh.Row(8, (0, 0, 27), () => gun.Recess.Box((17, 18.5f, 156), (0.8f, 6, 17), 0, turn: (0, 0, 37.6f)))
        );
    }

    private static void Stock(Gunsmith gun)
    {
        gun.Steel.Turned((0, -3, -104), Vector3.Back, [(0, 19), (12, 19), (12, 15), (150, 15)]);
        gun.Furniture.Profile(
            38,
            [(-165, 16), (-305, 18), (-305, -104), (-284, -104, 6), (-262, -42, 20), (-176, -26), (-160, -16)],
            6
        );
        gun.Furniture.Profile(16, Outline.Strip(11, (-186, -24), (-290, -96)), bevel: 3);
        gun.Slots(38, (-270, -8), (26, 9), count: 3, pitch: 36);
        // Sits on the stock's rear edge at -305 and overlaps its height of 18 to -104 a little at
        // both ends.
        gun.ButtPad(-305, 20, -108);
    }
}
