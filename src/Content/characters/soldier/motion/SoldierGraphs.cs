namespace Redoubt.Content;

/// <summary>The soldier's animator graphs: legs on layer 0, chest and arms on layer 1, and breathing and aim added to both.</summary>
public static class SoldierGraphs
{
    public const string Sideways = "Gait Sideways";
    public const string Forward = "Gait Forward";
    public const string Pace = "Gait Pace";
    public const string Aiming = "Aiming";

    /// <summary>Degrees below the level at which he aims.</summary>
    public const string AimPitch = "Aim Pitch";
    public const string Ready = "Ready";

    private const string Crouching = "IsCrouching";
    private const float SteepestAim = 40;

    /// <summary>For a body whose legs a <see cref="SoldierStride"/> drives.</summary>
    public static AnimatorGraph Fighter => field ??= Build(Sideways, Forward, hasIkPass: false);

    /// <summary>For a body driven by "Direction" and "Speed", in metres a second, with an IK pass.</summary>
    public static AnimatorGraph Puppet => field ??= Build("Direction", "Speed", hasIkPass: true);

    /// <summary>For a soldier who only stands guard.</summary>
    public static AnimatorGraph Sentry => field ??= BuildSentry();

    private static AnimatorGraph Build(string sideways, string forward, bool hasIkPass)
    {
        var graph = new AnimatorGraph { HasIkPass = hasIkPass };
        var upright = new PlaneBlend(
            sideways,
            forward,
            SoldierClips.Stand(),
            [.. Gait.Walk.Clips(), .. Gait.Run.Clips()]
        );
        var low = new PlaneBlend(sideways, forward, SoldierClips.Crouch(), [.. Gait.Creep.Clips()]);
        graph.Base.State("Move", upright).SpeedFrom(Pace).To("Crouch", 0.2f, When.True(Crouching));
        graph.Base.State("Crouch", low).To("Move", 0.2f, When.False(Crouching));
        graph.Base.State("FromBack", SoldierClips.GetUpFromBack()).Then("Move");
        graph.Base.State("FromBelly", SoldierClips.GetUpFromBelly()).Then("Move");

        var arms = graph.AddLayer(mask: nameof(HumanBone.Chest));
        arms.State(Ready).To("Aim", 0.16f, When.True(Aiming));
        arms.State("Aim", SoldierClips.Aim()).Then(Ready, 0.45f, exitTime: 1, When.False(Aiming));
        arms.State("Fire", SoldierClips.Fire()).Then("Aim");
        arms.State("Reload", SoldierClips.Reload()).Then("Aim");
        arms.State("Hit Reaction", SoldierClips.Flinch()).Then("Aim");

        graph.AddLayer(additive: true).State("Breathe", SoldierClips.Breathe());
        var pitch = new LineBlend(
            AimPitch,
            (-SteepestAim, SoldierClips.Bow(-SteepestAim)),
            (SteepestAim, SoldierClips.Bow(SteepestAim))
        );
        graph.AddLayer(additive: true).State("Pitch", pitch);
        return graph;
    }

    private static AnimatorGraph BuildSentry()
    {
        var graph = new AnimatorGraph();
        graph.Base.State("Stand Guard", SoldierClips.StandGuard());
        graph.AddLayer(additive: true).State("Breathe", SoldierClips.Breathe());
        return graph;
    }
}
