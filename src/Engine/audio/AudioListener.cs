namespace Redoubt.Engine;

/// <summary>The ears. When several are enabled, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => Audio.Mixer.Listeners.Add(this);

    protected override void OnDisabled() => Audio.Mixer.Listeners.Remove(this);
}
