/*
 * Describes the grenade launcher, whose magazine is a drum of six chambers hung below the bore.
 * Magazine models the drum round its own pivot, Body leaves a gap for it, and Shot turns it by one
 * chamber. The reload changes the whole drum in a single state, using the hold and movements in
 * Change. Chambers and ChamberCircle tie model and animation together, so alter the drum through
 * them.
 */
namespace Redoubt.Content;

/// <summary>A six-shot revolver of a launcher: a fat barrel, and a drum that turns with each shot and is changed whole.</summary>
internal sealed class GrenadeLauncher : WeaponDesign
{
    /// <summary>
    /// Sets both the copies round the drum and the angle of each step, which must agree for the
    /// turned drum to look unchanged.
    /// </summary>
    private const int Chambers = 6;
    private const float Underside = -74;
    private const float Top = 38;
    private const float RailTop = Top + Gunsmith.RailHeight;
    /// <summary>
    /// The distance from the drum's axis to the centre of each chamber. The magazine's pivot lies
    /// this far below the bore, so the top chamber comes to y = 0, in line with the barrel.
    /// </summary>
    private const float ChamberCircle = 42;

    /// <summary>
    /// The hand takes the drum from its left side, and the hold is bound to the Magazine bone so
    /// that the two move together.
    /// </summary>
    private static readonly MagazineChange Change = new(
        new Hold((-42, -66, 112), Vector3.Forward, (-1, -0.2f, 0), WeaponBone.Magazine) { Opening = 25 }
    )
    {
        Shift = (0, 50, 90),
        Turn = (-10, -28, -18),
        Clear = (-110, -16, 0),
    };

    public override Finish FactoryFinish { get; } =
        new(Finishes.Metal(0xA88F5F, 0.35f), Finishes.Polymer(0x3D4045)) { Accent = Paint.Glossy(0xE8552F) };

    public override WeaponLayout Layout { get; } =
        new()
        {
            Hip = (182, -130, 370),
            Sight = (0, 72, -10),
            EyeRelief = 250,
            Muzzle = (0, 0, 420),
            Laser = (-40, 0, 300),
            ReflexMount = (0, RailTop, 50),
            RightHand = Hold.OnPistolGrip(Underside),
            LeftHand = Hold.Upright((0, -86, 268)),
            LeftShape = HandShape.Fist,
            LeftElbow = (-190, -400, 200),
            MagazinePivot = (0, -ChamberCircle, 112),
        };

    /// <summary>
    /// The Pause of 0.65 s outlasts the 0.55 s performance in Shot, so the drum has settled before
    /// the next round.
    /// </summary>
    public override Handling Handling { get; } =
        new(ViewScript.GrenadeLauncher, Pause: 0.65f, ReloadSeconds: 3f, Sounds.GrenadeShot)
        {
            Kick = 3.6f,
            Climb = 2f,
            Spread = 0.2f,
        };

    public override void Body(Gunsmith gun)
    {
        gun.Body.Profile(
            38,
            [(-84, Underside), (40, Underside), (46, -60), (46, Top), (-30, Top), (-84, -4, 20)],
            bevel: 4
        );
        // Closes the rear of the drum's gap at 48, and the frame below closes the front at 178.
        // The drum's core runs from 50 to 176, which leaves 2 at each end; a longer drum needs
        // both moved.
        gun.Steel.Cylinder((0, -ChamberCircle, 36), (0, -ChamberCircle, 48), 44, sides: 18, bevel: 3);
        gun.Body.Between((-16, 27, 30), (16, Top, 200), bevel: 2);
        gun.Body.Section(
            178,
            198,
            [(-30, Top, 14), (30, Top, 14), (30, -30), (14, -116, 8), (-14, -116, 8), (-30, -30)],
            bevel: 3
        );
        gun.Steel.Profile(18, Outline.Strip(8, (40, -70), (44, -114, 8), (186, -114)));
        gun.Steel.Profile(40, [(-60, -34), (16, -34), (16, 12), (-28, 12), (-60, -12)]);
        gun.Accent.Box((0, -8, -8), (40.6f, 4, 30), bevel: 0);
        gun.Selector(38, (-42, -56));
        gun.Pins(40, (-48, -24), (6, -24), (6, 4));
        gun.Rail(-26, 190, Top);
        gun.PistolGrip(Underside);

        gun.Steel.Pipe((0, 0, 196), (0, 0, Layout.Muzzle.Z), 25, 20, sides: 16);
        gun.Mouth(Layout.Muzzle.Z - 30, 21);
        gun.Body.Cylinder((0, 0, 198), (0, 0, 346), 33, sides: 8, bevel: 3);
        gun.Slots(61, (226, 0), (24, 12), count: 4, pitch: 31);
        gun.Body.Pipe((0, 0, 394), (0, 0, 416), 28.5f, 24, sides: 16);
        gun.Accent.Pipe((0, 0, 380), (0, 0, 386), 25.6f, 24, sides: 16, bevel: 0);
        // Shares z = 268 with the left hand's hold in Layout, so move the two together.
        gun.Foregrip((0, -34, 268));

        gun.Steel.Cylinder((0, -24, -80), (0, -24, -240), 15);
        gun.Furniture.Profile(
            38,
            [(-160, -4), (-280, -2), (-280, -120), (-256, -120), (-230, -56, 20), (-160, -44)],
            bevel: 6
        );
        gun.ButtPad(-280, 0, -122);
    }

    public override void Magazine(Gunsmith gun, bool extended)
    {
        // From here to the end of the method, coordinates are relative to the drum's axis and not
        // to the bore.
        using var place = gun.Mesh.At(Layout.MagazinePivot);
        gun.Steel.Cylinder((0, 0, -62), (0, 0, 64), 42, sides: 12, bevel: 0);
        // One chamber is described at the top and repeated every 60 degrees. Neighbouring centres
        // are 42 apart and the tubes 47 across, so they merge into one fluted drum. An extended
        // magazine changes only the colour of the band.
        gun.Mesh.Around(Chambers, Vector3.Forward, () =>
        {
            gun.Furniture.Cylinder((0, ChamberCircle, -58), (0, ChamberCircle, 62), 23.5f, bevel: 2);
            (extended ? gun.Accent : gun.Body).Cylinder(
                (0, ChamberCircle, 26),
                (0, ChamberCircle, 44),
                24.5f,
                bevel: 0
            );
            gun.In(Finishes.Brass).Cylinder((0, ChamberCircle, -62), (0, ChamberCircle, -57), 19.5f, bevel: 0);
            gun.In(Finishes.Copper)
                .Cylinder((0, ChamberCircle, -62.6f), (0, ChamberCircle, -60), 5, sides: 8, bevel: 0);
        });
    }

    public override void Sights(Gunsmith gun)
    {
        gun.PeepSight(Layout.Sight, RailTop);
        // The rail ends at 190, so this post stands on the barrel's jacket instead. Its foot at 30
        // is sunk just inside the jacket's radius of 33.
        gun.FrontPost(Layout.Sight.WithZ(330), 30);
    }

    /// <summary>The drum starts one chamber back, where it looks the same, so that it ends at rest.</summary>
    public override Performance Shot(bool aimed)
    {
        // With six chambers this is 60 degrees about the bore's direction.
        Vector3 oneChamber = (0, 0, 360f / Chambers);
        // In seconds, the drum waits until about 0.19, turns until about 0.39, and the latch
        // sounds at 0.33, shortly before it stops.
        return Kicking(0.55f, aimed, over: 0.9f)
            .Move(WeaponBone.Magazine, (0, default, oneChamber), (0.35f, default, oneChamber), (0.7f, default, default))
            .Sound(0.6f, Sounds.Latch);
    }

    /// <summary>
    /// One state covers the full ReloadSeconds and returns to idle, since there are no single
    /// rounds to load.
    /// </summary>
    public override void AddReloads(GraphLayer states) =>
        AddReload(states, "Reload", Change.WithRoundsLeft(Layout, Handling.ReloadSeconds)).Then(WeaponGraph.Idle);
}
