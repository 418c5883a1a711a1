namespace Redoubt.Content;

/// <summary>The reload of a weapon with a box magazine, which the left hand pulls, swaps out of sight and slaps home.</summary>
/// <param name="Grasp">The left hand on the magazine.</param>
internal sealed record MagazineChange(Hold Grasp)
{
    /// <summary>The pose in which the weapon shows its magazine well.</summary>
    public Vector3 Shift { get; init; } = (-30, 66, 40);
    public Vector3 Turn { get; init; } = (-11, -15, -26);

    /// <summary>How far the magazine moves before it is clear of the well.</summary>
    public Vector3 Clear { get; init; } = (0, -70, 4);

    public Performance WithRoundsLeft(WeaponLayout layout, float seconds)
    {
        var swap = Swap(new Performance(layout, seconds), end: 0.92f);
        return swap.Gun([.. Presenting(0.92f)]).LeftHand([.. Swapping(layout, 0.92f), (0.93f, layout.LeftHand)]);
    }

    /// <summary>Ends with the hand going to the cocking handle and pulling it back by the stroke.</summary>
    public Performance FromEmpty(WeaponLayout layout, float seconds, Hold handle, float stroke)
    {
        const float SwapEnd = 0.72f;
        return Swap(new Performance(layout, seconds), SwapEnd)
            .Gun([
                .. Presenting(SwapEnd),
                (0.72f, Shift * 0.5f, (-6, -14, -10)),
                (0.79f, Shift * 0.5f + (0, 0, -14), (-8, -15, -12)),
                (0.83f, Shift * 0.4f + (0, 0, 10), (-3, -11, -7)),
            ])
            .Action((0.72f, 0), (0.78f, stroke), (0.8f, stroke), (0.82f, 0))
            .LeftHand([
                .. Swapping(layout, SwapEnd),
                (0.71f, handle),
                (0.795f, handle),
                (0.83f, handle.Moved((-25, -5, -stroke), opening: 40) with { Part = WeaponBone.Gun }),
                (0.95f, layout.LeftHand),
            ])
            .Sound(0.73f, Sounds.BoltBack)
            .Sound(0.81f, Sounds.BoltForward);
    }

    /// <summary>The magazine's own journey, within the part of the clip that ends at <paramref name="end"/>.</summary>
    public Performance Swap(Performance performance, float end)
    {
        var pouch = Clear + (-90, -330, -130);
        return performance
            .Move(
                WeaponBone.Magazine,
                (0.2f * end, Vector3.Zero, Vector3.Zero),
                (0.28f * end, Clear, Vector3.Zero),
                (0.42f * end, pouch, (30, 0, -35)),
                (0.48f * end, pouch, (-20, 0, -30)),
                (0.64f * end, Clear, (-4, 0, -3)),
                (0.7f * end, Clear * 0.35f, Vector3.Zero),
                (0.75f * end, Vector3.Zero, Vector3.Zero)
            )
            .Sound(0.2f * end, Sounds.MagazineOut)
            .Sound(0.73f * end, Sounds.MagazineIn);
    }

    public IEnumerable<(float, Hold)> Swapping(WeaponLayout layout, float end) =>
        [
            (0.09f * end, layout.LeftHand.Moved((-35, -45, -30), opening: 40)),
            (0.18f * end, Grasp),
            (0.8f * end, Grasp),
            (0.87f * end, Grasp.Moved((-40, 10, 15), opening: 40)),
        ];

    public IEnumerable<(float, Vector3, Vector3)> Presenting(float end) =>
        [
            (0.17f * end, Shift, Turn),
            (0.27f * end, Shift + (0, -10, 0), Turn + (2.5f, 0, 2)),
            (0.5f * end, Shift + (4, 3, 0), Turn + (-1, -2, -3)),
            (0.71f * end, Shift + (0, -3, 0), Turn),
            (0.77f * end, Shift + (6, 15, 3), Turn + (-4, 0, -3)),
            (0.87f * end, Shift * 0.9f, Turn * 0.9f),
        ];
}
