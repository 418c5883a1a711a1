namespace Redoubt.Content;

/// <summary>The places on a weapon that its hands, sights, effects and attachments go by, in millimetres.</summary>
public sealed record WeaponLayout
{
    /// <summary>Where the weapon's origin is carried, seen from the eye, and how it is turned there.</summary>
    public required Vector3 Hip { get; init; }
    public Vector3 HipTurn { get; init; } = (-1, -6, -3);

    /// <summary>The rear sight, and how far before the eye it is brought.</summary>
    public required Vector3 Sight { get; init; }
    public float EyeRelief { get; init; } = 195;

    public required Vector3 Muzzle { get; init; }
    public Vector3 EjectionPort { get; init; } = (20, 6, 60);

    /// <summary>The centre of the two-star laser module.</summary>
    public required Vector3 Laser { get; init; }

    /// <summary>The radius of the three-star silencer; none fits when it is zero.</summary>
    public float SilencerRadius { get; init; }

    /// <summary>Where the four-star reflex sight stands, if one fits.</summary>
    public Vector3? ReflexMount { get; init; }
    public float ReflexScale { get; init; } = 1;

    /// <summary>The part that carries the sights.</summary>
    public WeaponBone SightsOn { get; init; } = WeaponBone.Gun;

    public required Hold RightHand { get; init; }
    public required Hold LeftHand { get; init; }
    public required HandShape LeftShape { get; init; }
    public Vector3 LeftElbow { get; init; } = (-170, -400, 190);
    public Vector3 RightElbow { get; init; } = (300, -380, -40);

    /// <summary>The points about which moving parts turn.</summary>
    public Vector3 MagazinePivot { get; init; }
    public Vector3 HingePivot { get; init; }
    public Vector3 RoundPivot { get; init; }

    public float ReflexEyeRelief => MathF.Max(240, EyeRelief);
    public Vector3? ReflexDot => ReflexMount + new Vector3(0, Gunsmith.ReflexHeight, 15) * ReflexScale;

    public Vector3 PivotOf(WeaponBone part) =>
        part switch
        {
            WeaponBone.Magazine => MagazinePivot,
            WeaponBone.Hinge => HingePivot,
            WeaponBone.Round => RoundPivot,
            _ => Vector3.Zero,
        };
}
