namespace TavrinFPSRuntime;

public static partial class AMath
{
    public static Vector3 RandomPositionInCircle(Vector3 center, float radius)
    {
        var offset = Rng.InsideUnitCircle * radius;
        return center + new Vector3(offset.X, 0, offset.Y);
    }

    /// <summary>The length lies along Z, the weight along X.</summary>
    public static Vector3 RandomPositionInRectangle(Vector3 center, float length, float weight) =>
        center + new Vector3(Rng.Range(-weight / 2, weight / 2), 0, Rng.Range(-length / 2, length / 2));

    /// <summary>A walkable point near a random one; the centre itself when there is none.</summary>
    public static Vector3 GetRandomDestination(Vector3 center, float maxDistance) =>
        Navigation.TryFindNearest(center + Rng.InsideUnitSphere * maxDistance, maxDistance, out var nearest)
            ? nearest
            : center;

    /// <summary>A number of the range that lies at least the tolerance from a value; that value when none does.</summary>
    public static float RandomValue(float value, float min, float max, float tollerance)
    {
        var result = value;
        if (Maths.Max(Maths.Abs(min - value), Maths.Abs(max - value)) <= tollerance)
            return result;
        while (Approximately(result, value, tollerance))
            result = Rng.Range(min, max);
        return result;
    }

    /// <summary>A whole number below max other than a value; min when the range holds no other.</summary>
    public static int RandomValue(int value, int min, int max)
    {
        if (min == max)
            return min;
        Log.Info($"Min: {min}, Max: {max}");
        var result = Rng.Range(min, max);
        while (result == value && max - min > 1)
            result = Rng.Range(min, max);
        return result;
    }
}
