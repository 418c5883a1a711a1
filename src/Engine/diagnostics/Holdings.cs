namespace Redoubt.Engine;

/// <summary>How much a running engine holds of the things that a long run must not pile up.</summary>
public sealed record Holdings(int Bodies, int SolvedBodies, int Colliders, int Voices, int AudioListeners)
{
    public static Holdings Count()
    {
        var physics = Runtime.Service<PhysicsWorld>();
        return new Holdings(
            physics.BodyCount,
            physics.SolvedBodyCount,
            physics.Colliders.Count,
            Audio.Mixer.VoiceCount,
            Audio.Mixer.ListenerCount
        );
    }
}
