/*
 * Holds obstacles that test how the player walks, climbs and crouches. It is scenery alone, built
 * in Describe. The stairs and the gentle slope both end at z = 8, where one platform takes over,
 * so their numbers depend on each other.
 */
namespace Redoubt.Workbench;

/// <summary>Stairs, slopes, a crate and a low roof.</summary>
public sealed class MovementStation : Station
{
    public const float StairsX = -4.5f;
    public const float GentleSlopeX = -2;
    public const float LowRoofX = 1;
    public const float SteepSlopeX = 4.5f;
    public const float PlatformHeight = 2;

    private const int StepCount = 8;

    public override string Hint =>
        "Climb the stairs and the gentle slope, crouch under the roof; the steep slope refuses you.";

    public override void Describe(MapBuilder map)
    {
        // The tops rise by 2 / 8 = 0.25, and the eighth step is level with the platform.
        for (var step = 0; step < StepCount; step++)
            map.Block(
                (StairsX, 0, 5 + 0.4f * step),
                (2, PlatformHeight * (step + 1) / StepCount, 0.4f),
                PropPaints.Concrete,
                layer: SceneryLayer.Ground
            );
        map.Block((-3.25f, 0, 10.5f), (4.5f, PlatformHeight, 5), PropPaints.Concrete, layer: SceneryLayer.Ground);
        // Both ramps rise 2 and end at z = 8, so the start sets the angle: 4 gives about 27
        // degrees, 6.9 about 61.
        Ramp(map, GentleSlopeX, from: 4);
        Ramp(map, SteepSlopeX, from: 6.9f);

        // The underside is at 1.35 and the top at 1.95, level with the side walls.
        map.Block((LowRoofX, 1.35f, 7), (2.4f, 0.6f, 4), PropPaints.Boards, layer: SceneryLayer.Roof);
        map.Block((LowRoofX - 1.3f, 0, 7), (0.2f, 1.95f, 4), PropPaints.Timber)
            .Block((LowRoofX + 1.3f, 0, 7), (0.2f, 1.95f, 4), PropPaints.Timber);
        map.Crate((LowRoofX, 12), side: 0.9f);
    }

    /// <summary>
    /// The profile is what is seen and the slope what is walked on, so both must use the same ends.
    /// </summary>
    private static void Ramp(MapBuilder map, float x, float from)
    {
        map.Mesh.Paint(PropPaints.Steel(0x6F7B86)).Profile(2, [(from, 0), (8, 0), (8, PlatformHeight)], x: x);
        map.Slope((x, 0, from), (x, PlatformHeight, 8), width: 2, Surfaces.Metal);
    }
}
