/*
 * Builds a shotgun that takes one shell at a time, so its reload is three states: open, insert and
 * close. They join without a jump because Open ends with the gun at LoadingShift and LoadingTurn
 * and the hand at the belt, the pose in which Insert starts and ends and Close starts. Body puts
 * the fore-end under the Action bone and one shell under the Round bone; Shot and Close work the
 * first, and Insert moves the second.
 */
namespace Redoubt.Content;

/// <summary>Walnut and blued steel, with a vented heat shield and spare shells on its side. It is loaded shell by shell.</summary>
internal sealed class PumpShotgun : WeaponDesign
{
    public const float OpenSeconds = 0.3f;
    public const float InsertSeconds = 0.42f;
    public const float CloseSeconds = 0.5f;

    /// <summary>When, after a shot, the pump is back and the spent shell flies.</summary>
    public const float EjectSeconds = 0.38f;

    private const float Underside = -44;
    private const float Top = 20;
    private const float TubeHeight = -27;
    private static readonly Vector3 LoadingShift = (-30, 78, 50);
    private static readonly Vector3 LoadingTurn = (-14, -24, -36);
    private static readonly Vector3 Belt = (-70, -270, -90);
    private static readonly Hold OnShell = new(
        (6, TubeHeight - 30, 40),
        (0, 0.35f, 1),
        (-0.7f, -1, 0),
        WeaponBone.Round
    )
    {
        Opening = -14,
    };

    public override Finish FactoryFinish { get; } =
        new(Finishes.Metal(0x566177, 0.6f), Finishes.Wood(0x84502E)) { Accent = Paint.Glossy(0xE8552F) };

    public override WeaponLayout Layout { get; } =
        new()
        {
            Hip = (165, -120, 335),
            Sight = (0, 46, -52),
            Muzzle = (0, 0, 560),
            Laser = (-25, -14, 450),
            ReflexMount = (0, Top + Gunsmith.RailHeight, 30),
            RightHand = Hold.OnPistolGrip(Underside),
            LeftHand = Hold.Under((0, -28, 278), WeaponBone.Action),
            LeftShape = HandShape.Cradling(24),
            RoundPivot = (0, TubeHeight, 90),
        };

    public override Handling Handling { get; } =
        new(ViewScript.Pump, Pause: 0.8f, ReloadSeconds: 3f, Sounds.ShotgunShot)
        {
            Kick = 4.5f,
            Climb = 2.6f,
            Spread = 0.2f,
            Stroke = 78,
            Pellets = 8,
            PelletSpread = 2.6f,
        };

    public override void Body(Gunsmith gun)
    {
        gun.Body.Profile(36, [(-84, Underside), (134, Underside), (134, Top), (-58, Top, 40), (-84, 4)], bevel: 4);
        gun.Recess.Box((0, Underside, 84), (21, 0.6f, 78), bevel: 0).Box((18, 2, 70), (0.6f, 17, 64), bevel: 0);
        gun.Accent.Box((0, 8, 96), (36.5f, 2.5f, 52), bevel: 0);
        gun.Pins(36, (-58, -30), (112, -32), (-58, -6));
        gun.Rail(-36, 112, Top);
        gun.PistolGrip(Underside);

        gun.Barrel(130, Layout.Muzzle.Z, 12);
        gun.Body.Section(140, 430, Outline.Strip(2.5f, (-16, -8), (-16, 16, 14), (16, 16, 14), (16, -8)), bevel: 0.6f);
        gun.Slots(34.5f, (162, -1), (15, 8), count: 11, pitch: 24.5f);
        gun.Mesh.Row(11, (0, 0, 24.5f), () => gun.Recess.Box((0, 17.2f, 162), (6, 0.5f, 14), bevel: 0));
        gun.Steel.Turned((0, TubeHeight, 130), Vector3.Forward, [(0, 11.5f), (372, 11.5f), (372, 14), (398, 14)]);
        // The clamp reaches from y -42 to 15, enough to enclose both the barrel around 0 and the
        // tube around -27.
        gun.Body.Section(468, 486, Outline.Rectangle((-15, -42), (15, 15), radius: 14));
        gun.Steel.Cylinder((0, 0, 526), (0, 0, 559), 14.5f);

        gun.Furniture.Profile(
            36,
            [(-82, 4), (-150, -6, 30), (-320, -8), (-320, -122), (-170, -56, 40), (-82, -40)],
            bevel: 8
        );
        gun.ButtPad(-320, -6, -124);

        using (gun.Moving(WeaponBone.Round))
            gun.ShotShell(Layout.RoundPivot + (0, 0, -30), Vector3.Forward);
        // The fore-end's rear edge is at 212 and the receiver's front at 134, so the stroke of 78
        // brings them just together. A longer stroke would push the wood into the receiver.
        using (gun.Moving(WeaponBone.Action))
        {
            gun.Furniture.Section(212, 384, [(-24, -52, 20), (24, -52, 20), (24, -9, 5), (-24, -9, 5)], bevel: 5);
            gun.Slots(48, (240, -24), (3.5f, 17), count: 10, pitch: 13);
            gun.Bright.Box((0, -18, 170), (28, 5, 100), bevel: 0);
        }
    }

    /// <summary>The tube is part of the gun, so the stars show in the carrier of spare shells.</summary>
    public override void Magazine(Gunsmith gun, bool extended)
    {
        const float Pitch = 22;
        // Shells stand 22 apart from z -24, so four end at 42 and six at 86. The carrier grows
        // with the count, to 54 or 98, and stays 12 past the last shell's centre.
        var count = extended ? 6 : 4;
        (extended ? gun.Accent : gun.Rubber).Between((-39, -31, -36), (-17, -11, -34 + count * Pitch), bevel: 3);
        gun.Mesh.Row(count, (0, 0, Pitch), () => gun.ShotShell((-28, 8, -24), Vector3.Down));
    }

    public override void Sights(Gunsmith gun)
    {
        gun.PeepSight(Layout.Sight, Top - 1);
        gun.FrontPost(Layout.Sight.WithZ(505), 10);
    }

    public override Performance Shot(bool aimed)
    {
        var share = aimed ? 0.25f : 1;
        // The pump is back at 0.47 of the 0.8 second pause, or 0.376 seconds, which EjectSeconds
        // gives as 0.38; change them together. The extra keys come after the kick's 0.45, and
        // aiming cuts them to a quarter.
        return Kicking(
                Handling.Pause,
                aimed,
                over: 0.45f,
                (0.48f, new Vector3(0, 4, -16) * share, new Vector3(-3, -1, -6) * share),
                (0.7f, new Vector3(0, -3, 8) * share, new Vector3(1, 0, -2) * share)
            )
            .Action((0.3f, 0), (0.47f, Handling.Stroke), (0.52f, Handling.Stroke), (0.68f, 0))
            .Sound(0.33f, Sounds.PumpBack)
            .Sound(0.57f, Sounds.PumpForward);
    }

    public override void AddReloads(GraphLayer states)
    {
        // This is OnShell displaced by Belt but tied to the gun, as Open and Close do not move the
        // Round bone. Insert starts with the shell itself at Belt, so there OnShell falls on the
        // same place and the hand changes from one hold to the other unseen.
        var atBelt = OnShell.Moved(Belt) with { Part = WeaponBone.Gun };
        var open = new Performance(Layout, OpenSeconds)
            .Gun((1, LoadingShift, LoadingTurn))
            .LeftHand((1, atBelt))
            .Sound(0.05f, Sounds.Rustle);

        // The shell is home at 0.66 and the gun gives way at 0.68, as if pushed. The hand then
        // goes back to the belt, ready for another shell.
        var insert = new Performance(Layout, InsertSeconds)
            .Gun(
                (0, LoadingShift, LoadingTurn),
                (0.5f, LoadingShift, LoadingTurn),
                (0.68f, LoadingShift + (3, 5, 9), LoadingTurn + (-1.5f, 0, -2)),
                (1, LoadingShift, LoadingTurn)
            )
            .Move(
                WeaponBone.Round,
                (0, Belt, Vector3.Zero),
                (0.3f, (-14, -62, -20), (-28, 0, 0)),
                (0.48f, (0, -34, -14), (-22, 0, 0)),
                (0.66f, Vector3.Zero, Vector3.Zero)
            )
            .LeftHand((0, OnShell), (0.66f, OnShell), (1, atBelt))
            .Sound(0.55f, Sounds.ShellInsert);

        // The hand must reach the fore-end, at 0.4, before the pump moves at 0.42: Layout.LeftHand
        // rides on the Action bone and is carried along by the stroke.
        var close = new Performance(Layout, CloseSeconds)
            .Gun((0, LoadingShift, LoadingTurn), (0.55f, (0, 6, -12), (-4, -2, -7)))
            .Action((0.42f, 0), (0.6f, Handling.Stroke), (0.82f, 0))
            .LeftHand((0, atBelt), (0.4f, Layout.LeftHand))
            .Sound(0.44f, Sounds.PumpBack)
            .Sound(0.68f, Sounds.PumpForward);

        AddReload(states, "Reload Open", open);
        AddReload(states, "Insert Bullet", insert).Tagged("Inser Bullet");
        // Of the three states, only this one is led on to Idle here.
        AddReload(states, "Reload Close", close).Then(WeaponGraph.Idle);
    }
}
