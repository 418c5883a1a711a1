/*
 * Builds the soldier's clips for standing, aiming, firing, reloading, being hit, getting up and
 * keeping guard, which SoldierGraphs sets into its layers. Most are told as whole SoldierPose
 * values: Still holds one pose, Keyed runs through timed ones, and both pass a function of time to
 * PoseSolver.Bake with a new AnimationClip. Breathe and Bow go round the solver and turn the chest
 * alone, because they are added on top of other layers. Nothing is cached here, so each call
 * builds its clip again.
 */
namespace Redoubt.Content;

/// <summary>Everything that a soldier does besides walking.</summary>
internal static class SoldierClips
{
    /// <summary>The bots start their shots, reloads and flinches this far into the clip.</summary>
    private const float LeadIn = 0.1f;

    /// <summary>
    /// Has to stay above Crouched, which copies it: static fields are initialised in the order they
    /// are written.
    /// </summary>
    private static readonly SoldierPose Ready = SoldierPose.Ready;
    private static readonly SoldierPose Aiming = SoldierPose.Aiming;
    /// <summary>
    /// The feet keep their places from Ready while the hips drop from 0.945 to 0.6, which leaves
    /// the solver to bend the legs.
    /// </summary>
    private static readonly SoldierPose Crouched = Ready with
    {
        Hips = (0, 0.6f, -0.08f),
        HipsTurn = (14, 24, 0),
        Lean = (12, 0, 0),
    };

    // As long as a walking stride, so that blending into one shortens the steps and keeps their beat.
    public static AnimationClip Stand() => Still(Ready, Gait.Walk.Seconds);

    public static AnimationClip Crouch() => Still(Crouched, Gait.Creep.Seconds);

    /// <summary>
    /// The length counts although the pose is still: SoldierGraphs lets this state return to Ready
    /// at exit time 1, so a longer clip holds the rifle up longer.
    /// </summary>
    public static AnimationClip Aim() => Still(Aiming, 1.5f);

    /// <summary>To be added to any pose.</summary>
    public static AnimationClip Breathe() =>
        new AnimationClip(3.6f, loops: true).Turn(
            nameof(HumanBone.Chest),
            (0, Vector3.Zero),
            (1.6f, (-1.4f, 0.5f, 0)),
            (3.6f, Vector3.Zero)
        );

    /// <summary>To be added to any pose: tips the chest, and the rifle with it, about the level axis across his aim.</summary>
    public static AnimationClip Bow(float degrees)
    {
        var across = Quaternion.Euler(0, -PoseSolver.Blade, 0) * Vector3.Right;
        // The turn ignores time, so a clip of no length will do. SoldierGraphs makes one for each
        // end of the pitch range and blends between them.
        return new AnimationClip(0).Turn(nameof(HumanBone.Chest), _ => Quaternion.AngleAxis(degrees, across));
    }

    public static AnimationClip Fire()
    {
        // An offset from the aiming grip, which puts the rifle at (0.115, 0.198, 0.225). The left
        // hand is placed in the rifle's space and so recoils with it.
        var kicked = Aiming with
        {
            Rifle = Aiming.Rifle + (0, 0.008f, -0.045f),
            RifleTurn = (-8, 0, 0),
            ChestTurn = (-3, 2.5f, 0),
        };
        return Keyed((LeadIn, Aiming), (LeadIn + 0.04f, kicked), (LeadIn + 0.3f, Aiming));
    }

    public static AnimationClip Flinch()
    {
        var struck = Aiming with
        {
            Rifle = (0.13f, 0.13f, 0.24f),
            RifleTurn = (-6, -12, 8),
            ChestTurn = (-15, 12, 6),
            HeadTurn = (18, -8, 0),
        };
        // The blow lands at 0.17 s and wears off by 0.52 s. It ends on Aiming because the graph
        // goes on to the Aim state.
        return Keyed((LeadIn, Aiming), (LeadIn + 0.07f, struck), (LeadIn + 0.42f, Aiming));
    }

    public static AnimationClip Reload()
    {
        var tilted = Ready with { Rifle = (0.1f, 0.07f, 0.25f), RifleTurn = (-24, -26, -24), HeadTurn = (20, -6, 0) };
        // Hand and magazine take the same shift, so the palm stays on the magazine wherever it is
        // carried.
        SoldierPose Holding(Vector3 shift) =>
            tilted with
            {
                LeftHand = SoldierRifle.MagazineGrip + shift,
                Magazine = shift,
            };
        Vector3 drawn = (0, -0.12f, 0.02f);
        Vector3 atPouch = (-0.1f, -0.24f, -0.16f);
        // The magazine passes through drawn both on its way out and on its way in, so it leaves
        // and enters the rifle along the same line. The two equal keys at the pouch make the hand
        // pause for 0.15 s. From 1.62 s the poses leave Magazine at zero, so it stays seated while
        // the hand moves on.
        return Keyed(
            (LeadIn, Aiming),
            (0.4f, Holding(Vector3.Zero)),
            (0.58f, Holding(drawn)),
            (0.85f, Holding(atPouch)),
            (1.0f, Holding(atPouch)),
            (1.28f, Holding(drawn)),
            (1.4f, Holding(Vector3.Zero) with { RifleTurn = (-30, -26, -22) }),
            (1.62f, tilted with { LeftHand = (-0.03f, 0.09f, 0.06f) }),
            (1.74f, tilted with { LeftHand = (-0.03f, 0.09f, -0.02f) }),
            (2.05f, Aiming)
        );
    }

    public static AnimationClip GetUpFromBack()
    {
        // Lean doesn't follow the hips, so it has to be laid back along with them or the trunk
        // would stay upright.
        var lying = Ready with
        {
            Hips = (0, 0.17f, 0),
            HipsTurn = (-85, 0, 0),
            Lean = (-80, 0, 0),
            LeftFoot = (-0.15f, 0.1f, 0.8f),
            RightFoot = (0.15f, 0.1f, 0.75f),
        };
        var sitting = lying with
        {
            HipsTurn = (-35, 10, 0),
            Lean = (12, 0, 0),
            LeftFoot = (-0.14f, 0.1f, 0.42f),
            RightFoot = (0.2f, 0.1f, 0.25f),
        };
        return Keyed((0, lying), (0.45f, sitting), (0.8f, Crouched with { Lean = (30, 0, 0) }), (1.15f, Ready));
    }

    public static AnimationClip GetUpFromBelly()
    {
        var lying = Ready with
        {
            Hips = (0, 0.2f, 0),
            HipsTurn = (85, 0, 0),
            Lean = (76, 0, 0),
            LeftFoot = (-0.15f, 0.13f, -0.86f),
            LeftFootTurn = (80, 0, 0),
            RightFoot = (0.15f, 0.13f, -0.86f),
            RightFootTurn = (80, 0, 0),
        };
        // Copies the feet's 80 degree turns from lying; they unwind only on the way to Crouched.
        var kneeling = lying with
        {
            Hips = (0, 0.5f, -0.05f),
            HipsTurn = (45, 0, 0),
            Lean = (58, 0, 0),
            LeftFoot = (-0.15f, 0.16f, -0.3f),
            RightFoot = (0.17f, 0.16f, -0.5f),
        };
        return Keyed((0, lying), (0.45f, kneeling), (0.8f, Crouched), (1.15f, Ready));
    }

    /// <summary>At ease with the rifle raised, looking about.</summary>
    public static AnimationClip StandGuard()
    {
        var watching = Ready with
        {
            Hips = (0.01f, 0.965f, 0),
            HipsTurn = (0, 6, 2),
            Lean = (-1, -22, -1),
            LeftFoot = (-0.2f, 0.1f, 0.07f),
            LeftFootTurn = (0, -16, 0),
            RightFoot = (0.18f, 0.1f, -0.04f),
            RightFootTurn = (0, 22, 0),
            Rifle = (0.2f, 0.02f, 0.16f),
            RifleTurn = (24, -48, 0),
            HeadTurn = (0, 14, 0),
        };
        var glancing = watching with { Hips = (-0.015f, 0.96f, 0), Lean = (0, -26, 1), HeadTurn = (2, -8, 0) };
        // Paired keys hold each look, and the last pose equals the first so that the loop closes
        // without a jump.
        var poses = SoldierPose.Through(
            (0, watching),
            (3, watching),
            (4.2f, glancing),
            (6.6f, glancing),
            (8, watching)
        );
        return PoseSolver.Bake(new AnimationClip(8, loops: true), poses);
    }

    private static AnimationClip Still(SoldierPose pose, float seconds) =>
        PoseSolver.Bake(new AnimationClip(seconds, loops: true), _ => pose);

    /// <summary>
    /// The last key sets the clip's length, so keys go in order of time and there must be at least
    /// one.
    /// </summary>
    private static AnimationClip Keyed(params (float Time, SoldierPose Pose)[] keys) =>
        PoseSolver.Bake(new AnimationClip(keys[^1].Time), SoldierPose.Through(keys));
}
