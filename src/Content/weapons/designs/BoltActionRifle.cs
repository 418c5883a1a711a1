/*
 * Describes the bolt-action rifle and animates its hand-worked bolt, both after a shot and around
 * a magazine change. Body puts the bolt on the Action bone; Shot and AddReloads then move that
 * bone between rest, Lifted and Drawn while the right hand follows through OnKnob. Key times are
 * fractions of a performance's length, not seconds. The reload is three chained states, each of
 * which must begin with the bolt where the previous one left it.
 */
namespace Redoubt.Content;

/// <summary>The longest weapon: a one-piece stock, a fluted barrel, a big telescope, and a bolt worked by hand.</summary>
internal sealed class BoltActionRifle : WeaponDesign
{
    /// <summary>When, after a shot, the bolt is back and the case flies.</summary>
    public const float EjectSeconds = 0.58f;

    private const float Underside = -50;
    private const float Top = 18;
    /// <summary>
    /// A turn in degrees about the bore that raises the handle. The bolt has to reach it before
    /// sliding back, and keep it until it is fully forward again.
    /// </summary>
    private static readonly Vector3 Lifted = (0, 0, 48);
    private static readonly Vector3 WorkingShift = (-24, 8, 100);
    private static readonly Vector3 WorkingTurn = (-3, 2, 13);
    /// <summary>
    /// Bound to the Action bone, so the hand rides along as the bolt turns and slides. The point
    /// lies close to the knob modelled at (54, -21, -67); move both together.
    /// </summary>
    private static readonly Hold OnKnob = new((64, -44, -72), (0, 1, 0.3f), (0.2f, -0.2f, -1), WeaponBone.Action);
    private static readonly MagazineChange Change = new(Hold.Upright((0, -108, 88), WeaponBone.Magazine));

    public override Finish FactoryFinish { get; } =
        new(Finishes.Metal(0x4E545E), Finishes.Polymer(0x8795A1)) { Accent = Paint.Glossy(0xE8552F) };

    public override WeaponLayout Layout { get; } =
        new()
        {
            Hip = (172, -140, 375),
            Sight = (0, 62, -104),
            EyeRelief = 90,
            Muzzle = (0, 0, 780),
            Laser = (-33, -22, 350),
            SilencerRadius = 25,
            RightHand = Hold.OnPistolGrip(Underside),
            LeftHand = Hold.Under((0, -26, 232)),
            LeftShape = HandShape.Cradling(25),
            MagazinePivot = (0, -40, 86),
        };

    public override Handling Handling { get; } =
        new(ViewScript.BoltAction, Pause: 1.1f, ReloadSeconds: 3f, Sounds.SniperShot)
        {
            Kick = 4.5f,
            Climb = 2f,
            Spread = 1.4f,
            Stroke = 80,
            TelescopeView = 12,
        };

    /// <summary>
    /// Works out as (0, 0, -80). Taking it from Handling.Stroke keeps the bolt's travel the same in
    /// the shot and in the reload.
    /// </summary>
    private Vector3 Drawn => Vector3.Back * Handling.Stroke;

    public override void Body(Gunsmith gun)
    {
        gun.Body.Cylinder((0, 0, -74), (0, 0, 160), 20, sides: 8, bevel: 2);
        gun.Furniture.Profile(
            46,
            [
                (-104, -10),
                (140, -10),
                (156, -4),
                (392, -4),
                (404, -16),
                (392, -42),
                (140, -54),
                (130, -62),
                (42, -62),
                (38, Underside),
                (-104, Underside, 16),
            ],
            bevel: 5
        );
        gun.Slots(46, (196, -20), (36, 9), count: 4, pitch: 50, slant: 3);
        gun.Rubber.Profile(47.5f, [(-70, -20), (118, -20), (106, -38), (-60, -38)]);
        gun.Accent.Box((0, -29, 60), (48, 3, 70), bevel: 0);
        gun.Pins(47.5f, (-48, -29), (0, -29));
        gun.Rail(-60, 150, Top);
        gun.Telescope(Layout.Sight, Top + Gunsmith.RailHeight, length: 340, bell: 29);
        gun.PistolGrip(Underside);

        gun.Steel.Turned((0, 0, 160), Vector3.Forward, [(0, 16), (60, 16), (90, 13), (560, 12)]);
        // Each bar passes through the bore and shows on two opposite sides, so three of them make
        // six flutes.
        gun.Mesh.Around(3, Vector3.Forward, () => gun.Recess.Box((0, 0, 540), (24.6f, 3.4f, 250), bevel: 0));
        gun.Brake(Layout.Muzzle.Z, width: 40);
        gun.Bipod((0, -46, 376), length: 190);

        gun.Furniture.Profile(
            38,
            [(-100, -12), (-340, -12), (-340, -126), (-270, -126, 8), (-250, -84, 14), (-150, -64, 30), (-100, -48)],
            7
        );
        gun.Slots(38, (-286, -56), (56, 30), count: 1, pitch: 0);
        gun.Rubber.Profile(40, Outline.Rectangle((-312, -14), (-196, 14), radius: 9), bevel: 7);
        gun.ButtPad(-340, -6, -128);

        // The bolt, its handle and its knob must be made in this block, or they would stay behind
        // when the Action bone moves.
        using (gun.Moving(WeaponBone.Action))
        {
            gun.Bright.Cylinder((0, 0, -76), (0, 0, 40), 11);
            gun.Steel.Turned((0, 0, -74), Vector3.Back, [(0, 15), (18, 15), (30, 9)]);
            gun.Accent.Sphere((0, 0, -104), 4, sides: 8);
            gun.Bright.Tube(4.5f, [(8, 0, -60), (32, -4, -62), (50, -18, -66)]);
            gun.Rubber.Sphere((54, -21, -67), 11);
        }
    }

    public override void Magazine(Gunsmith gun, bool extended) =>
        gun.BoxMagazine(Layout.MagazinePivot, (27, 78, 82), sweep: 3, extended);

    /// <summary>
    /// The performance lasts Handling.Pause, so the bolt is home before the next shot is due. It is
    /// fully back at 0.53 of 1.1 s, or 0.583 s, which is what EjectSeconds records as 0.58; change
    /// the Pause or that key and the constant has to follow.
    /// </summary>
    public override Performance Shot(bool aimed)
    {
        // Aiming cuts the gun's sway to a fifth, so WorkingShift becomes (-4.8, 1.6, 20) and the
        // sight stays near the eye. The bolt's own travel is not scaled.
        var share = aimed ? 0.2f : 1;
        // The hand is on the knob from 0.32 to 0.78, just outside the bolt's movement from 0.33 to
        // 0.77, so the bolt never moves untouched.
        return Kicking(
                Handling.Pause,
                aimed,
                over: 0.36f,
                (0.42f, WorkingShift * share, WorkingTurn * share),
                (0.54f, (WorkingShift + (0, 0, -12)) * share, WorkingTurn * (share * 1.15f)),
                (0.74f, WorkingShift * share, WorkingTurn * (share * 0.8f))
            )
            .Move(
                WeaponBone.Action,
                (0.33f, Vector3.Zero, Vector3.Zero),
                (0.41f, Vector3.Zero, Lifted),
                (0.53f, Drawn, Lifted),
                (0.57f, Drawn, Lifted),
                (0.69f, Vector3.Zero, Lifted),
                (0.77f, Vector3.Zero, Vector3.Zero)
            )
            .RightHand((0.18f, Layout.RightHand), (0.32f, OnKnob), (0.78f, OnKnob), (0.94f, Layout.RightHand))
            .Sound(0.38f, Sounds.BoltBack)
            .Sound(0.63f, Sounds.BoltForward);
    }

    public override void AddReloads(GraphLayer states)
    {
        // Opening and closing take a fifth of the reload each and the swap gets the rest: 0.6, 1.8
        // and 0.6 s of the 3.
        var end = Handling.ReloadSeconds * 0.2f;
        // Ends with the bolt drawn and lifted, the pose in which the next state starts.
        var open = new Performance(Layout, end)
            .Gun((0.45f, WorkingShift, WorkingTurn))
            .Move(
                WeaponBone.Action,
                (0.3f, Vector3.Zero, Vector3.Zero),
                (0.45f, Vector3.Zero, Lifted),
                (0.68f, Drawn, Lifted),
                (1, Drawn, Lifted)
            )
            .RightHand((0.28f, OnKnob), (0.7f, OnKnob))
            .Sound(0.42f, Sounds.BoltBack);

        // Two equal keys hold the bolt open for the whole swap, while the left hand changes the
        // magazine.
        var insert = Change
            .Swap(new Performance(Layout, Handling.ReloadSeconds - 2 * end), end: 1)
            .Gun([.. Change.Presenting(1)])
            .Move(WeaponBone.Action, (0, Drawn, Lifted), (1, Drawn, Lifted))
            .LeftHand([.. Change.Swapping(Layout, 1)]);

        // The bolt waits until 0.3 because the hand only reaches the knob at 0.28. It then slides
        // home before it turns down.
        var close = new Performance(Layout, end)
            .Gun((0.4f, WorkingShift, WorkingTurn))
            .Move(
                WeaponBone.Action,
                (0, Drawn, Lifted),
                (0.3f, Drawn, Lifted),
                (0.52f, Vector3.Zero, Lifted),
                (0.68f, Vector3.Zero, Vector3.Zero)
            )
            .RightHand((0.28f, OnKnob), (0.7f, OnKnob))
            .Sound(0.42f, Sounds.BoltForward);

        // States are linked by name, so each Then must repeat the name of the state it leads to.
        // With no fade the poses have to match exactly at the joins, as the bolt's keys do.
        AddReload(states, "Reload Open", open).Then("Insert Bullet", fade: 0);
        AddReload(states, "Insert Bullet", insert).Tagged("Inser Shell").Then("Reload Close", fade: 0);
        AddReload(states, "Reload Close", close).Then(WeaponGraph.Idle);
    }
}
