namespace Game;

/// <summary>The shape of a beam of light: a cone, and how finely it is divided around and along.</summary>
public sealed class LightbeamSettings : Asset
{
    public float RadiusTop = 1f;
    public float RadiusBottom = 5f;
    public float Length = 10f;
    public int Subdivisions = 25;
    public int SubdivisionsHeight = 6;
}
