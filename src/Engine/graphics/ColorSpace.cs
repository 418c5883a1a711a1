namespace Redoubt.Engine;

/// <summary>Turns painted colours into the triples that lighting works with.</summary>
public static class ColorSpace
{
    public static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);

    /// <summary>The amount of light, by the same square law as the shaders use.</summary>
    public static Vector3 Linear(this Color color) => Vector3.Scale(color.Rgb(), color.Rgb());
}
