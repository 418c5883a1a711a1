using Xunit.Abstractions;

namespace Redoubt.Tests;

public class MapColourTests(ITestOutputHelper output)
{
    /// <summary>
    /// The sides' colours lie about 0.3 from grey; scenery in a side's hue must stay well over a third of that away
    /// from it. Wood, clay and weathered steel sit at 0.12 to 0.16; the orange containers that an enemy vanished
    /// against at 40 m sat at 0.07.
    /// </summary>
    private const float Apart = 0.12f;

    /// <summary>The share of the scenery's surface that may come nearer: lamps, a warning light, a cone.</summary>
    private const float Trace = 0.003f;

    public static TheoryData<string> Names => [.. Maps.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void No_map_paints_its_scenery_in_either_sides_colours(string name)
    {
        var palette = ScenePalette.Of(Maps.All.Single(map => map.Name == name));
        var sides = new[] { ("friends", Uniform.Friend), ("enemies", Uniform.Enemy) };

        Assert.All(sides, side =>
        {
            var colours = side.Item2.SidePaints.Select(ScenePalette.Seen).ToList();
            var distance = palette.Nearness(colours, Trace);
            output.WriteLine($"{name}, {side.Item1}: {distance:0.000}");
            Assert.True(
                distance >= Apart,
                $"Its scenery comes within {distance:0.000} of the {side.Item1}' colours: "
                    + string.Join(", ", palette.Within(colours, Apart).Take(6))
            );
        });
    }
}
