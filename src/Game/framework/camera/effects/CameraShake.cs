namespace TavrinFPSRuntime;

/// <summary>Adds noise to its object's pose for shots and explosions.</summary>
// It adds to the pose that the controller writes late in each frame, so it must come after it.
[RunOrder(10)]
public partial class CameraShake : Singleton<CameraShake>
{
    [NotCloned]
    private readonly List<Shake> shakes = [];

    /// <summary>Restarts the record. One that is still playing then plays twice a frame.</summary>
    public void AddShake(Shake shake)
    {
        if (shake.target == Shake.Target.None)
            return;
        shake.Initialize();
        shakes.Add(shake);
    }

    protected override void OnLateFrame()
    {
        for (var i = shakes.Count - 1; i >= 0; i--)
        {
            PlayShake(shakes[i]);
            if (!shakes[i].IsAlive())
                shakes.RemoveAt(i);
        }
    }

    protected virtual void PlayShake(Shake shake)
    {
        if (shake.Moves)
            Transform.LocalPosition += shake.GetPositionNoise();
        if (shake.Turns)
            Transform.LocalEulerAngles += shake.GetRotationNoise();
    }

    /// <summary>The strength, pace and length of a shake, and how it dies away.</summary>
    public record struct ShakeProperty(float amplitude, float frequency, float duration, Curve blendOverLifetime)
    {
        public readonly float GetAmplitude() => amplitude;

        public void SetAmplitude(float value) => amplitude = value;

        public readonly float GetFrequency() => frequency;

        public void SetFrequency(float value) => frequency = value;

        public readonly float GetDuration() => duration;

        public void SetDuration(float value) => duration = value;

        public readonly Curve GetBlendOverLifetime() => blendOverLifetime;

        public void SetBlendOverLifetime(Curve value) => blendOverLifetime = value;
    }
}
