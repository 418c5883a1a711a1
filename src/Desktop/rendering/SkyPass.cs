/*
 * Draws the sky as a single screen fill, over whatever the solid meshes left uncovered. Each draw
 * hands the view's axes and its atmosphere to the sky program, then binds a cloud texture that all
 * instances share. That texture is painted on the CPU: layered noise gives each texel a thickness,
 * and the slopes of that thickness are packed beside it.
 */
using Texture = Redoubt.Engine.Texture;

namespace Redoubt.Desktop;

/// <summary>Fills what no mesh covered with the sky, its sun and its clouds.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private const int CloudSize = 512;
    private const float DriftPerSecond = 0.0007f;

    private static readonly Texture Clouds = new("Clouds", CloudSize, CloudSize, PaintClouds) { HasMipmaps = false };

    public void Draw(View view)
    {
        var air = view.Atmosphere;
        var program = gpu.Use("sky");
        // Right and up are scaled by the half-angle tangents, so forward plus or minus them
        // reaches the screen's edges. A negative Spread.Y flips up for views drawn into a texture.
        program.Set("viewRight", view.Rotation * Vector3.Right * view.Spread.X);
        program.Set("viewUp", view.Rotation * Vector3.Up * view.Spread.Y);
        program.Set("viewForward", view.Rotation * Vector3.Forward);
        program.Set("toSun", air.ToSun.Normalized);
        program.Set("sunColor", air.SunColor.Rgb());
        program.Set("zenith", air.Zenith.Rgb());
        program.Set("fogColor", air.Horizon.Rgb());
        // Alpha falls as cover grows: half cover gives 0.74 - 0.23 = 0.51 and full cover 0.28. No
        // cover at all takes 1 instead.
        program.Set("cloud", air.CloudColor.WithAlpha(air.CloudCover > 0f ? 0.74f - 0.46f * air.CloudCover : 1f));
        program.Set("drift", Time.UnscaledNow * DriftPerSecond % 1f);
        gpu.Copy(Clouds, blended: false).Bind();
        gpu.FillScreen();
    }

    private static byte[] PaintClouds()
    {
        const int SlopeReach = 4;
        const float SlopeGain = 2.2f;
        var thickness = CloudThickness();
        var texture = new byte[CloudSize * CloudSize * Texture.BytesPerPixel];
        Parallel.For(0, CloudSize, y =>
        {
            for (var x = 0; x < CloudSize; x++)
            {
                var alongX = At(x + SlopeReach, y) - At(x - SlopeReach, y);
                var alongY = At(x, y + SlopeReach) - At(x, y - SlopeReach);
                var at = (y * CloudSize + x) * Texture.BytesPerPixel;
                (texture[at], texture[at + 1], texture[at + 2], texture[at + 3]) = PackedColor.From(
                    At(x, y),
                    0.5f + alongX * SlopeGain,
                    0.5f + alongY * SlopeGain,
                    1f
                );
            }
        });
        return texture;

        // The mask wraps a coordinate to the opposite edge, as -4 & 511 = 508, so slopes tile too.
        // This needs CloudSize to be a power of two.
        float At(int x, int y) => thickness[(y & (CloudSize - 1)) * CloudSize + (x & (CloudSize - 1))];
    }

    /// <summary>Layers of smooth noise that tile, each finer and fainter than the last.</summary>
    private static float[] CloudThickness()
    {
        var random = new Random(11);
        var sum = new float[CloudSize * CloudSize];
        // The weights add up to 1, which keeps the sum within 0 to 1. Each cell count must divide
        // CloudSize, or the knot lookups would run past the grid.
        foreach (var (cells, weight) in new[] { (8, 0.5f), (16, 0.27f), (32, 0.13f), (64, 0.065f), (128, 0.035f) })
        {
            var knots = Enumerable.Range(0, cells * cells).Select(_ => random.NextSingle()).ToArray();
            var span = CloudSize / cells;
            Parallel.For(0, CloudSize, y =>
            {
                // With 8 cells, y = 500 lies in row 7 (offset 56) and blends towards row 0, which
                // makes the layer tile.
                var (row, nextRow) = (y / span * cells, (y / span + 1) % cells * cells);
                for (var x = 0; x < CloudSize; x++)
                {
                    var (column, nextColumn, across) = (x / span, (x / span + 1) % cells, (float)(x % span) / span);
                    var top = Maths.SmoothStep(knots[row + column], knots[row + nextColumn], across);
                    var bottom = Maths.SmoothStep(knots[nextRow + column], knots[nextRow + nextColumn], across);
                    sum[y * CloudSize + x] += weight * Maths.SmoothStep(top, bottom, (float)(y % span) / span);
                }
            });
        }
        return sum;
    }
}
