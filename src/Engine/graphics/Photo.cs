namespace Redoubt.Engine;

/// <summary>What a <see cref="Texture.Photograph"/> shows: a template, seen from a place, in some light.</summary>
public sealed record Photo(SceneObject Subject, Vector3 From, Vector3 Toward)
{
    public float FieldOfView { get; init; } = 30f;
    public Atmosphere Atmosphere { get; init; } = Atmosphere.Daylight;

    /// <summary>Without the sky, the picture is transparent around its subject.</summary>
    public bool ShowsSky { get; init; }
}
