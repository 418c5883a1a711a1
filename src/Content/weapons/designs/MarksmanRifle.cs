/*
 * Builds a self-loading rifle whose reloads come from MagazineFedDesign: this class supplies
 * Change, Knob, Layout and Handling, and the base class turns them into one reload with rounds
 * left and one from empty. Body draws the rifle together with its telescope and puts the bolt and
 * the cocking handle under the Action bone, so they move apart from the rest.
 */
namespace Redoubt.Content;

/// <summary>A long, slim self-loader in olive, with a skeleton stock, a short magazine and a compact telescope.</summary>
internal sealed class MarksmanRifle : MagazineFedDesign
{
    private const float Underside = -46;
    private const float Top = 22;

    public override Finish FactoryFinish { get; } = new(Finishes.Metal(0x5D636B), Finishes.Polymer(0x6F7D4B));

    public override WeaponLayout Layout { get; } =
        new()
        {
            Hip = (172, -140, 365),
            Sight = (0, 62, -92),
            Muzzle = (0, 0, 660),
            Laser = (-30, -4, 372),
            SilencerRadius = 19,
            RightHand = Hold.OnPistolGrip(Underside),
            LeftHand = Hold.Under((0, -10, 244)),
            LeftShape = HandShape.Cradling(24),
            MagazinePivot = (0, -40, 84),
        };

    public override Handling Handling { get; } =
        new(ViewScript.Sniper, Pause: 0.4f, ReloadSeconds: 2.4f, Sounds.MarksmanShot)
        {
            Kick = 2.4f,
            Climb = 1.1f,
            Spread = 0.9f,
            Stroke = 70,
            TelescopeView = 20,
        };

    /// <summary>
    /// The hand takes the magazine at y -122, 82 below its pivot, and rides on the Magazine bone,
    /// so it goes where the magazine goes.
    /// </summary>
    protected override MagazineChange Change { get; } = new(Hold.Upright((0, -122, 92), WeaponBone.Magazine));

    /// <summary>
    /// Body draws the handle at this height and depth, and the base class offsets its hold from the
    /// same point, to (-42, -12, 98). Moving the knob therefore moves the hand with it.
    /// </summary>
    protected override Vector3 Knob => (-28, 4, 104);

    public override void Body(Gunsmith gun)
    {
        gun.Body.Section(-100, 150, [(-17, -20), (17, -20), (17, Top, 11), (-17, Top, 11)], bevel: 2);
        gun.Furniture.Profile(
            40,
            [
                (-104, -8),
                (20, -8),
                (32, -14),
                (150, -14),
                (150, -42),
                (128, -58),
                (42, -62),
                (38, Underside),
                (-104, Underside, 14),
            ],
            3
        );
        gun.Slots(34, (70, 3), (92, 7), count: 1, pitch: 0);
        gun.Selector(40, (-42, -29));
        gun.Pins(40, (-88, -24), (12, -30), (132, -28));
        gun.Accent.Profile(40.5f, [(52, -44), (116, -42), (112, -46), (52, -48)], bevel: 0);
        gun.Rail(-84, 144, Top);
        gun.Telescope(Layout.Sight, Top + Gunsmith.RailHeight, length: 270, bell: 22);
        gun.PistolGrip(Underside);

        gun.Furniture.Profile(42, [(148, 19), (400, 16), (424, 4), (418, -24), (148, -38)], bevel: 8);
        gun.Slots(42, (180, -3), (24, 11), count: 7, pitch: 33, slant: 4);
        gun.Steel.Cylinder((0, 14, 400), (0, 14, 486), 6, sides: 8).Box((0, 6, 486), (20, 34, 20), bevel: 4);
        gun.Barrel(410, 620, 9.5f);
        gun.FlashHider(Layout.Muzzle.Z, radius: 13);

        gun.Furniture.Profile(30, Outline.Strip(26, (-98, -12), (-322, -14)), bevel: 6);
        // The lower bar runs back from the foot of the pistol grip and turns up to y -10, into the
        // upper bar, so together they enclose the stock's opening.
        gun.Furniture.Profile(
            26,
            Outline.Strip(18, (-76, -140), (-170, -112, 60), (-316, -112, 14), (-316, -10)),
            bevel: 5
        );
        gun.Rubber.Profile(38, Outline.Rectangle((-280, -8), (-176, 18), radius: 9), bevel: 7);
        gun.ButtPad(-326, 2, -124);

        using (gun.Moving(WeaponBone.Action))
        {
            gun.Bright.Box((0, 3, 94), (35.2f, 4.5f, 38), bevel: 0);
            // The handle starts at x -15, 2 inside the receiver's side at -17, and reaches 24 to
            // the left, ending at -39.
            gun.Bright.Turned(Knob.WithX(-15), Vector3.Left, [(0, 4), (12, 3.5f), (14, 6), (24, 6)], sides: 10);
        }
    }

    public override void Magazine(Gunsmith gun, bool extended) =>
        gun.BoxMagazine(Layout.MagazinePivot, (26, 112, 74), sweep: 12, extended);
}
