namespace Redoubt.Content;

/// <summary>
/// How a hand is closed, described for a right hand round an upright bar: palm on +X, wrist toward -Z, in millimetres.
/// A left hand is its mirror image.
/// </summary>
/// <param name="Bar">Half the width and half the depth of what it holds.</param>
/// <param name="Thumb">The thumb's four joints, from its root.</param>
public sealed record HandShape(Vector2 Bar, Vector3[] Thumb)
{
    /// <summary>Whether the forefinger leaves the bar for the trigger.</summary>
    public bool OnTrigger { get; init; }

    /// <summary>How far the hand leans along the bar, as one does that reaches for a hand guard.</summary>
    public float Slant { get; init; }

    public static HandShape Firing { get; } =
        new((15, 24), [(12, 6, -58), (-10, 33, -42), (-25, 35, -10), (-25, 28, 19)]) { OnTrigger = true };

    public static HandShape Fist { get; } =
        new((16, 17), [(12, 6, -52), (-10, 28, -37), (-25, 31, -10), (-22, 26, 17)]);

    /// <summary>Wrapped over the other hand on a pistol, with the thumb along the frame.</summary>
    public static HandShape Cupping { get; } = new((27, 40), [(30, 8, -62), (31, 36, -28), (25, 49, 6), (21, 55, 36)]);

    public Vector3 Knuckles => new(Bar.X + 13, 0, Bar.Y * 0.3f);
    public Vector3 Wrist => new(Bar.X + 9, -8 - Slant * 70, -Bar.Y * 0.5f - 66);

    /// <summary>Under a round hand guard, with the thumb lying along its near side.</summary>
    public static HandShape Cradling(float radius) =>
        new(
            (radius, radius),
            [(radius + 2, -18, -radius - 36), (10, 4, -radius - 19), (-6, 27, -radius - 9), (-16, 49, -radius - 1)]
        )
        {
            Slant = 0.5f,
        };
}
