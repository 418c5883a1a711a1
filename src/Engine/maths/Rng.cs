namespace Redoubt.Engine;

/// <summary>The game's random numbers. They come from the runtime's seed, so that a run can be repeated.</summary>
public static class Rng
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos, sin);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var ring = OnUnitCircle * MathF.Sqrt(1 - height * height);
            return new(ring.X, height, ring.Y);
        }
    }

    public static Quaternion Rotation => Quaternion.LookRotation(OnUnitSphere, OnUnitSphere);

    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>A whole number below <paramref name="top"/>; an empty range gives its bottom.</summary>
    public static int Range(int bottom, int top) => top > bottom ? Runtime.Current.Random.Next(bottom, top) : bottom;

    /// <summary>One of the items, or the default when there are none.</summary>
    public static T? Pick<T>(IReadOnlyList<T>? items) =>
        items is { Count: > 0 } ? items[Range(0, items.Count)] : default;
}
