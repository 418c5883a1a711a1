/*
 * Gives a footstep system its pace bands and its sounds for each ground, both built once and
 * shared by all the fighters that pass through Configure.
 */
namespace Redoubt.Content;

/// <summary>How fighters sound as they move.</summary>
public static class Footsteps
{
    /// <summary>
    /// The bands meet end to end from 0.8 to 12, so a speed between those falls in no gap.
    /// </summary>
    private static readonly FootstepInterval[] Paces =
    [
        Pace(0.62f, 0.8f, 2.4f),
        Pace(0.44f, 2.4f, 4.2f),
        Pace(0.34f, 4.2f, 6f),
        Pace(0.27f, 6f, 12f),
    ];
    private static readonly FootstepMapping BySurface = Map();

    public static void Configure(FootstepSoundSystem footsteps)
    {
        footsteps.footstepMapping = BySurface;
        footsteps.footStepIntervals = Paces;
        footsteps.groundLayer = Layers.SceneLayerMasks;
        footsteps.range = 0.5f;
    }

    /// <summary>
    /// The bounds are stored squared, to be compared with a squared speed: 2.4 to 4.2 becomes 5.76
    /// to 17.64.
    /// </summary>
    private static FootstepInterval Pace(float seconds, float fromSpeed, float toSpeed) =>
        new(seconds, fromSpeed * fromSpeed, toSpeed * toSpeed);

    private static FootstepMapping Map()
    {
        var mapping = new FootstepMapping();
        foreach (var ground in Ground.All)
        {
            foreach (var key in ground.Keys)
                mapping.SetValue(
                    key,
                    new FootstepSounds(ground.Sound.Steps, ground.Sound.Jumps, ground.Sound.Landings)
                );
        }
        return mapping;
    }
}
