namespace Redoubt.Engine;

/// <summary>Scalar helpers. Trigonometry is in radians; everything with "Angle" in its name is in degrees.</summary>
public static class Maths
{
    public const float Pi = MathF.PI;
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>The length below which a vector has no direction.</summary>
    public const float Tiny = 1e-5f;

    public static float Abs(float value) => MathF.Abs(value);

    public static int Abs(int value) => Math.Abs(value);

    public static float Min(float a, float b) => a < b ? a : b;

    public static int Min(int a, int b) => a < b ? a : b;

    public static float Max(float a, float b) => a > b ? a : b;

    public static int Max(int a, int b) => a > b ? a : b;

    /// <summary>-1 for a negative value, otherwise 1 (for zero too).</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    public static float Sqrt(float value) => MathF.Sqrt(value);

    public static float Pow(float value, float power) => MathF.Pow(value, power);

    public static float Exp(float power) => MathF.Exp(power);

    public static float Sin(float radians) => MathF.Sin(radians);

    public static float Cos(float radians) => MathF.Cos(radians);

    public static float Tan(float radians) => MathF.Tan(radians);

    public static float Asin(float value) => MathF.Asin(Clamp(value, -1, 1));

    public static float Acos(float value) => MathF.Acos(Clamp(value, -1, 1));

    public static float Atan(float value) => MathF.Atan(value);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x);

    public static float Floor(float value) => MathF.Floor(value);

    public static float Ceil(float value) => MathF.Ceiling(value);

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static float Round(float value) => MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates crossed limits.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static bool Approximately(float a, float b) =>
        Abs(a - b) <= Max(1e-6f * Max(Abs(a), Abs(b)), float.Epsilon * 8);

    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where a value lies between two others, 0 to 1.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>Like <see cref="Lerp"/>, easing in and out.</summary>
    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(a, b, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>Wraps a value into 0..length, negative ones too.</summary>
    public static float Repeat(float value, float length) =>
        length > 0 ? Clamp(value - Floor(value / length) * length, 0, length) : 0;

    public static float PingPong(float value, float length) => length - Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Follows a target like a critically damped spring, without overshooting.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        if (delta <= 0)
            return current;
        var stiffness = 2 / Max(smoothTime, 1e-4f);
        var decay = Exp(-stiffness * delta);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * delta;
        var newOffset = (offset + drift) * decay;
        var overshot = offset * newOffset < 0;
        velocity = overshot ? 0 : (velocity - stiffness * drift) * decay;
        return overshot ? target : target + newOffset;
    }
}
