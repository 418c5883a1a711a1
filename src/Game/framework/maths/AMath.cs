namespace TavrinFPSRuntime;

/// <summary>Small computations on numbers and angles. Angles are degrees.</summary>
public static partial class AMath
{
    /// <summary>Takes whole turns off an angle beyond ±360, then clamps it.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (Maths.Abs(angle) > 360)
            angle -= Maths.Sign(angle) * 360 * Maths.Ceil(Maths.Abs(angle) / 360 - 1);
        return Maths.Clamp(angle, min, max);
    }

    /// <summary>Moves each angle at most one turn towards -180..180.</summary>
    public static Vector3 NormalizeAngle(Vector3 angles)
    {
        static float Wrap(float angle) => Maths.Abs(angle) > 180 ? angle - Maths.Sign(angle) * 360 : angle;

        return new Vector3(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));
    }

    /// <summary>Limits the turn about the X axis. The result is not normalised.</summary>
    public static Quaternion ClampRotation(Quaternion rotation, float min, float max)
    {
        var angle = Maths.Clamp(2 * Maths.RadToDeg * Maths.Atan(rotation.X / rotation.W), min, max);
        return new Quaternion(
            Maths.Tan(angle * Maths.DegToRad / 2),
            rotation.Y / rotation.W,
            rotation.Z / rotation.W,
            1
        );
    }

    public static float Clamp(float value, RangedFloat range) => Maths.Clamp(value, range.min, range.max);

    public static float GetPersent(float value, float maxValue) => 100 / maxValue * value;

    public static int GetPersent(int value, int maxValue) => (int)Math.Round((decimal)value / maxValue * 100);

    public static bool Approximately(float a, float b, float tolerance) => Maths.Abs(a - b) < tolerance;

    /// <summary>Wraps at the top only.</summary>
    public static float Loop(float value, float min, float max) => value >= max ? min : value;

    public static bool InRange(float value, float min, float max) => min <= value && value <= max;

    public static bool InRange(int value, int min, int max) => min <= value && value <= max;

    /// <summary>Rounds to the nearest multiple of 1 / part.</summary>
    public static float AllocatePart(float value, float part) => Maths.Round(value * part) / part;

    public static bool IsDivisble(int x, int n) => x % n == 0;

    public static int GetSettedBitCount(long value) => (int)long.PopCount(value);

    public static void SetActiveChildren(SceneObject parent, bool value)
    {
        foreach (var child in parent.Transform.Children.ToArray())
            child.SceneObject.SetActive(value);
    }
}
