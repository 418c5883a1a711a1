/*
 * Picks up to three lights for a view and passes them to shader programs. Choose refills the
 * arrays from the lights whose reach the view sees, so the view must be aimed first; Apply then
 * uploads the result to any number of programs. Entries from count onwards may be left over from
 * an earlier choice.
 */
namespace Redoubt.Desktop;

/// <summary>The few point lights that matter most to a view.</summary>
internal sealed class Lamps
{
    public const int Most = 3;

    private readonly Vector4[] places = new Vector4[Most];
    private readonly Vector4[] colors = new Vector4[Most];
    private readonly float[] distances = new float[Most];
    private int count;

    public void Choose(List<Light> lights, View view)
    {
        count = 0;
        foreach (var light in lights)
        {
            var position = light.Transform.Position;
            if (
                light.Intensity <= 0f
                || light.Range <= 0f
                || !view.Sees(new Bounds(position, Vector3.One * (2f * light.Range)))
            )
                continue;

            // Measured in ranges, not metres: a lamp 10 m off with range 20 scores 0.5 and beats
            // one 4 m off with range 5, at 0.8.
            var distance = Vector3.Distance(position, view.Position) / light.Range;
            var slot = count < Most ? count++ : SlotFartherThan(distance);
            if (slot < 0)
                continue;

            var color = light.Color.Linear() * light.Intensity;
            places[slot] = new Vector4(position.X, position.Y, position.Z, 1f / (light.Range * light.Range));
            colors[slot] = new Vector4(color.X, color.Y, color.Z, 0f);
            distances[slot] = distance;
        }
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("lampCount", count);
        program.Set("lampPlaces", places);
        program.Set("lampColors", colors);
    }

    /// <summary>
    /// Called only once all slots are filled, so every distance is current. A tie keeps the lamp
    /// already held and gives -1.
    /// </summary>
    private int SlotFartherThan(float distance)
    {
        var farthest = 0;
        for (var slot = 1; slot < Most; slot++)
            farthest = distances[slot] > distances[farthest] ? slot : farthest;
        return distances[farthest] > distance ? farthest : -1;
    }
}
