/*
 * Builds one magazine-fed weapon out of numbers: layout, handling and paints to be read as
 * properties, and methods that add the body, magazine and open sights to the gunsmith passed in.
 * The parts share one space with the bore along Z at x 0 and y 0, so points in the layout have to
 * agree with the modelling calls. The constants carry the heights that both sides use.
 */
namespace Redoubt.Content;

/// <summary>A stubby black and yellow weapon with a round receiver, a foregrip, a stick magazine and a wire stock.</summary>
internal sealed class SubmachineGun : MagazineFedDesign
{
    private const float Underside = -44;
    private const float Top = 24;
    private const float RailTop = Top + Gunsmith.RailHeight;

    public override Finish FactoryFinish { get; } =
        new(Finishes.Metal(0x50555F), Finishes.Polymer(0xD9A322)) { Accent = Paint.Glossy(0xFFD34D) };

    public override WeaponLayout Layout { get; } =
        new()
        {
            Hip = (155, -112, 360),
            Sight = (0, 57, -78),
            EyeRelief = 210,
            Muzzle = (0, 0, 292),
            Laser = (-33, 0, 196),
            SilencerRadius = 17,
            ReflexMount = (0, RailTop, 0),
            RightHand = Hold.OnPistolGrip(Underside),
            LeftHand = Hold.Upright((0, -88, 172)),
            LeftShape = HandShape.Fist,
            LeftElbow = (-190, -370, 130),
            MagazinePivot = (0, -36, 68),
        };

    public override Handling Handling { get; } =
        new(ViewScript.Automatic, Pause: 0.06f, ReloadSeconds: 1.9f, Sounds.SmgShot)
        {
            Kick = 0.65f,
            Climb = 0.36f,
            Spread = 0.85f,
            Stroke = 45,
        };

    /// <summary>
    /// The left hand takes the magazine where its curve passes: 114 below the pivot is 0.6 of the
    /// 190 length, and the spine there is 10 * 0.6 * 0.6 = 3.6 forward of the pivot's z of 68, so
    /// close to 72.
    /// </summary>
    protected override MagazineChange Change { get; } = new(Hold.Upright((0, -150, 72), WeaponBone.Magazine));

    protected override Vector3 Knob => (-28, 10, 132);

    public override void Body(Gunsmith gun)
    {
        gun.Body.Section(-104, 150, [(-19, -16), (19, -16), (19, Top, 15), (-19, Top, 15)], bevel: 2);
        gun.Body.Profile(
            36,
            [
                (-108, -12),
                (112, -12),
                (104, -40),
                (96, -78),
                (44, -78),
                (40, Underside),
                (-82, Underside, 8),
                (-108, -30),
            ],
            3
        );
        gun.Furniture.Profile(44, [(108, 19), (226, 19), (240, 4), (234, -34, 6), (128, -34), (92, -8)], bevel: 5);
        gun.Slots(44, (152, -8), (8, 22), count: 5, pitch: 15, slant: 4);
        gun.Slots(38, (52, 6), (84, 6), count: 1, pitch: 0);
        gun.Furniture.Profile(40, [(-92, -8), (-14, -8), (-2, 6), (-92, 6)]);
        gun.Accent.Box((0, -60, 70), (36.6f, 4, 36), bevel: 0);
        gun.Selector(36, (-42, -29));
        gun.Pins(36, (-94, -22), (14, -28), (92, -26));
        gun.Rail(-98, 222, Top);
        gun.PistolGrip(Underside);
        gun.Foregrip((0, -36, 172));

        // The barrel runs 10 into the flash hider, which starts at 292 - 48 = 244, so no gap opens
        // between them.
        gun.Steel.Cylinder((0, 0, 230), (0, 0, 254), 15);
        gun.FlashHider(Layout.Muzzle.Z, radius: 11);
        // The using covers the next statement alone, so the cocking handle goes on the action
        // bone, which a shot moves by Stroke, while the cap and the stock after it do not.
        using (gun.Moving(WeaponBone.Action))
            gun.Bright.Turned(Knob.WithX(-16), Vector3.Left, [(0, 3.5f), (11, 3.5f), (13, 6.5f), (23, 6)], sides: 10);

        gun.Steel.Section(-116, -102, [(-22, -20, 5), (22, -20, 5), (22, 4), (12, 20), (-12, 20), (-22, 4)], bevel: 2);
        gun.Bright.Cylinder((0, 4, -116), (0, 4, -120), 7, sides: 6)
            .Ring((0, -2, -123), Vector3.Forward, 8, 1.4f, sides: 12);
        gun.BothSides(() => gun.Bright.Cylinder((17, -6, -110), (15, -6, -262), 4.5f, sides: 8, bevel: 0));
        gun.ButtPad(-260, 12, -84);
    }

    public override void Magazine(Gunsmith gun, bool extended) =>
        gun.BoxMagazine(Layout.MagazinePivot, (22, 190, 36), sweep: 10, extended);

    public override void Sights(Gunsmith gun)
    {
        gun.PeepSight(Layout.Sight, RailTop);
        // Taking x and y from the rear sight keeps both on one line of aim. At z 204 the post's
        // foot spans 190 to 218, still on the rail that ends at 222.
        gun.FrontPost(Layout.Sight.WithZ(204), RailTop);
    }
}
