namespace Redoubt.Engine;

/// <summary>The switches that apply to all sound.</summary>
public static class Audio
{
    /// <summary>Holds every sound where it is, also those started meanwhile.</summary>
    public static bool Paused
    {
        get => Mixer.Paused;
        set => Mixer.Paused = value;
    }

    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = value;
    }

    internal static AudioMixer Mixer => Runtime.Service<AudioMixer>();
}
