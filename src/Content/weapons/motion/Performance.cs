namespace Redoubt.Content;

/// <summary>
/// Writes one clip of a weapon in hand. Times are shares of the clip, shifts are millimetres and turns are degrees.
/// Whatever has no key at the start or the end is at rest there.
/// </summary>
public sealed class Performance
{
    public static readonly WeaponBone[] MovingParts =
    [
        WeaponBone.Action,
        WeaponBone.Magazine,
        WeaponBone.Hinge,
        WeaponBone.Round,
    ];

    private readonly WeaponLayout layout;
    private readonly Dictionary<WeaponBone, (KeyedPath Shift, KeyedPath Turn)> paths = [];

    public Performance(WeaponLayout layout, float seconds)
    {
        this.layout = layout;
        Clip = new AnimationClip(seconds);
    }

    public AnimationClip Clip { get; }

    public Performance Gun(params (float At, Vector3 Shift, Vector3 Turn)[] keys) => Move(WeaponBone.Gun, keys);

    /// <summary>Moves a part. A hand that rests on it goes along.</summary>
    public Performance Move(WeaponBone part, params (float At, Vector3 Shift, Vector3 Turn)[] keys)
    {
        var all = Bracketed(keys, key => key.At, at => (At: at, Shift: Vector3.Zero, Turn: Vector3.Zero));
        var shift = new KeyedPath([.. all.Select(key => (key.At, key.Shift))]);
        var turn = new KeyedPath([.. all.Select(key => (key.At, key.Turn))]);
        paths[part] = (shift, turn);
        Clip.Move(part.ToString(), time => shift.At(time / Clip.Length) * Gunsmith.Millimetre);
        Clip.Turn(part.ToString(), time => Quaternion.Euler(turn.At(time / Clip.Length)));
        return part != WeaponBone.Gun && layout.LeftHand.Part == part ? LeftHand() : this;
    }

    /// <summary>Draws the slide, bolt or pump back by so many millimetres.</summary>
    public Performance Action(params (float At, float Back)[] keys) =>
        Move(WeaponBone.Action, [.. keys.Select(key => (key.At, Vector3.Back * key.Back, Vector3.Zero))]);

    /// <summary>Takes the hand from hold to hold. Call it after moving the gun's parts.</summary>
    public Performance LeftHand(params (float At, Hold Hold)[] keys) => Reach(Arm.Left(layout), keys);

    public Performance RightHand(params (float At, Hold Hold)[] keys) => Reach(Arm.Right(layout), keys);

    public Performance Sound(float at, AudioClip sound)
    {
        Clip.Event(at * Clip.Length, nameof(WeaponAnimationEventHandler.PlaySound), sound);
        return this;
    }

    private static List<T> Bracketed<T>(T[] keys, Func<T, float> timeOf, Func<float, T> restAt)
    {
        List<T> all = [.. keys];
        if (all.Count == 0 || timeOf(all[0]) > 0f)
            all.Insert(0, restAt(0f));
        if (timeOf(all[^1]) < 1f)
            all.Add(restAt(1f));
        return all;
    }

    private Performance Reach(Arm arm, (float At, Hold Hold)[] keys)
    {
        var all = Bracketed(keys, key => key.At, at => (At: at, Hold: arm.Rest));
        HandPose PoseAt(float time)
        {
            var at = Maths.Clamp01(time / Clip.Length);
            var next = Math.Max(1, all.FindIndex(key => key.At >= at));
            var (from, to) = (Follow(all[next - 1].Hold, at), Follow(all[next].Hold, at));
            var share = Maths.SmoothStep(0f, 1f, Maths.InverseLerp(all[next - 1].At, all[next].At, at));
            return new HandPose(
                Vector3.Lerp(from.Point, to.Point, share),
                Quaternion.Slerp(from.Rotation, to.Rotation, share),
                float.Lerp(from.Opening, to.Opening, share)
            );
        }

        Clip.Move(arm.Hand.ToString(), time => (PoseAt(time).Point - arm.Rest.Point) * Gunsmith.Millimetre);
        Clip.Turn(arm.Hand.ToString(), time => arm.Rest.Rotation.Inverse * PoseAt(time).Rotation);
        Clip.Turn(arm.Fingers.ToString(), time => Quaternion.Euler(0f, arm.Side * PoseAt(time).Opening, 0f));
        return this;
    }

    /// <summary>Where a hold has got to, now that its part has moved.</summary>
    private HandPose Follow(Hold hold, float at)
    {
        if (hold.Part == WeaponBone.Gun || !paths.TryGetValue(hold.Part, out var path))
            return new HandPose(hold.Point, hold.Rotation, hold.Opening);

        var (pivot, turn) = (layout.PivotOf(hold.Part), Quaternion.Euler(path.Turn.At(at)));
        return new HandPose(
            pivot + path.Shift.At(at) + turn * (hold.Point - pivot),
            turn * hold.Rotation,
            hold.Opening
        );
    }

    private readonly record struct HandPose(Vector3 Point, Quaternion Rotation, float Opening);
}
