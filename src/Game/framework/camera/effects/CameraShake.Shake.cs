/*
 * Keeps the playing state of one shake, with separate clocks and noise positions for movement and
 * rotation. CameraShake.AddShake calls Initialize, and then each late frame asks for the noise of
 * the channels in use and drops the shake once IsAlive is false.
 */
namespace TavrinFPSRuntime;

public partial class CameraShake
{
    /// <summary>One shake: its settings, and how far it has played.</summary>
    public class Shake(Shake.Target target, ShakeProperty positionSettings, ShakeProperty rotationSettings)
    {
        /// <summary>
        /// Spreads the random starting points, so that shakes with equal settings do not move
        /// alike.
        /// </summary>
        private const float NoiseFieldSize = 32;

        public Target target = target;
        public ShakeProperty positionSettings = positionSettings;
        public ShakeProperty rotationSettings = rotationSettings;

        private Vector3 positionNoiseOffset;
        private Vector3 rotationNoiseOffset;
        private float positionTimeRemaining;
        private float rotationTimeRemaining;

        public enum Target
        {
            None = 0,
            Position = 1,
            Rotation = 2,
            /// <summary>
            /// Moves and Turns compare whole values, not bits, so a combined value of 3 would count
            /// as neither.
            /// </summary>
            Both = -1,
        }

        public Vector3 positionNoise { get; private set; }
        public Vector3 rotationNoise { get; private set; }

        internal bool Moves => target is Target.Position or Target.Both;
        internal bool Turns => target is Target.Rotation or Target.Both;

        /// <summary>
        /// Until this runs both clocks stand at 0 and the shake counts as dead.
        /// </summary>
        public void Initialize()
        {
            positionTimeRemaining = positionSettings.duration;
            rotationTimeRemaining = rotationSettings.duration;
            positionNoiseOffset = RandomOffset();
            rotationNoiseOffset = RandomOffset();
        }

        /// <summary>
        /// Not a plain getter: each call uses up one frame of the position clock, so a second call
        /// in a frame plays the shake faster.
        /// </summary>
        public Vector3 GetPositionNoise() =>
            positionNoise = Advance(positionSettings, ref positionTimeRemaining, ref positionNoiseOffset);

        public Vector3 GetRotationNoise() =>
            rotationNoise = Advance(rotationSettings, ref rotationTimeRemaining, ref rotationNoiseOffset);

        /// <summary>
        /// The shorter channel in use ends the whole shake: with 0.2 s of position and 0.5 s of
        /// rotation, Both stops after 0.2 s.
        /// </summary>
        public bool IsAlive() =>
            (Moves || Turns) && (!Moves || positionTimeRemaining > 0) && (!Turns || rotationTimeRemaining > 0);

        public Target GetTarget() => target;

        public void SetTarget(Target value) => target = value;

        public ShakeProperty GetPositionSettings() => positionSettings;

        public void SetPositionSettings(ShakeProperty value) => positionSettings = value;

        public ShakeProperty GetRotationSettings() => rotationSettings;

        public void SetRotationSettings(ShakeProperty value) => rotationSettings = value;

        private static Vector3 RandomOffset() => new Vector3(Rng.Value, Rng.Value, Rng.Value) * NoiseFieldSize;

        private static Vector3 Advance(ShakeProperty settings, ref float timeRemaining, ref Vector3 offset)
        {
            timeRemaining -= Time.Delta;
            offset += Vector3.One * (Time.Delta * settings.frequency);
            // Guards the division below; the clock has already been lowered, so such a shake still
            // expires.
            if (settings.duration <= 0)
                return Vector3.Zero;
            var noise = new Vector3(Noise.Perlin(offset.X, 0), Noise.Perlin(offset.Y, 1), Noise.Perlin(offset.Z, 2));
            // Progress runs from 0 to 1: 0.4 s left of 0.5 s gives 0.2. It can pass 1 in the last
            // frame, because the clock may drop below zero.
            var blend = settings.blendOverLifetime.Evaluate(1 - timeRemaining / settings.duration);
            // Taking off 0.5 lets noise push both ways: 0.75 with amplitude 2 and blend 1 gives
            // 0.5.
            return (noise - Vector3.One * 0.5f) * (settings.amplitude * blend);
        }
    }
}
