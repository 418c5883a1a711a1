namespace Redoubt.Content;

/// <summary>Where a hand is: closed round a bar at a point of one of the weapon's parts, in millimetres.</summary>
/// <param name="ThumbSide">Along the bar, from the little finger to the forefinger.</param>
/// <param name="WristSide">From the bar toward the wrist.</param>
public sealed record Hold(Vector3 Point, Vector3 ThumbSide, Vector3 WristSide, WeaponBone Part = WeaponBone.Gun)
{
    /// <summary>How far the fingers are opened from their grasp, in degrees.</summary>
    public float Opening { get; init; }

    public Quaternion Rotation
    {
        get
        {
            var up = ThumbSide.Normalized;
            return Quaternion.LookRotation(up * Vector3.Dot(WristSide, up) - WristSide, up);
        }
    }

    /// <summary>On the pistol grip of a receiver whose underside is at a height.</summary>
    public static Hold OnPistolGrip(float y)
    {
        var up = Quaternion.Euler(Gunsmith.GripRake, 0, 0) * Vector3.Up;
        return new Hold(new Vector3(0, y, -Gunsmith.GripBehindTrigger) - up * 54, up, Vector3.Back);
    }

    /// <summary>The left hand cradling a hand guard or pump from below.</summary>
    public static Hold Under(Vector3 axis, WeaponBone part = WeaponBone.Gun) =>
        new(axis, Vector3.Forward, (-1, -0.4f, 0), part);

    /// <summary>The left hand round something upright: a foregrip, a magazine.</summary>
    public static Hold Upright(Vector3 centre, WeaponBone part = WeaponBone.Gun) =>
        new(centre, Vector3.Up, (-0.45f, 0, -1), part);

    public Hold Moved(Vector3 by, float opening = 0) => this with { Point = Point + by, Opening = opening };
}
