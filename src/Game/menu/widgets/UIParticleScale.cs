namespace Game;

/// <summary>Shrinks the particle systems below it on a screen that is narrower than the one they were made for.</summary>
public sealed class UIParticleScale : Component
{
    public float designWidth = 1080f;
    public float designHeight = 1920f;

    private readonly List<ScaleData> scaleDatas = [];

    protected override void OnCreated()
    {
        foreach (var system in GetAllInChildren<ParticleSystem>(includeInactive: true))
            scaleDatas.Add(new ScaleData(system.Transform, system.Transform.LocalScale));
    }

    protected override void OnFirstFrame()
    {
        var factor = Math.Min(1f, Screen.Size.X / Screen.Size.Y / (designWidth / designHeight));
        foreach (var data in scaleDatas.Where(data => data.transform.Exists()))
            data.transform.LocalScale = data.beginScale * factor;
    }

    private sealed record ScaleData(Transform transform, Vector3 beginScale);
}
