/*
 * Holds the size and speeds of a kick. AddKickback asks it for an offset and a turn, and
 * KickbackHandler reads its speeds on the frames that follow.
 */
namespace TavrinFPSRuntime;

// The record of one kick.
public partial class WeaponAnimationSystem
{
    /// <summary>How one shot pushes the weapon model, and how fast the model follows and recovers.</summary>
    public class KickbackProperty
    {
        public Vector3 kickbackPosition = new(0.01f, 0.01f, -0.01f);
        /// <summary>
        /// Fraction of the gap closed per second of frame time: at 10, a frame of 0.02 seconds
        /// closes 0.2 of it.
        /// </summary>
        public float positionSpeedUp = 10f;
        public float positionSpeedOut = 15f;
        public bool randomizePosition = true;
        public Vector3 kickbackRotation;
        /// <summary>
        /// At zero the model's rotation does not follow the kick at all, so a turn needs this set
        /// as well as kickbackRotation.
        /// </summary>
        public float rotationSpeedUp;
        public float rotationSpeedOut;
        public bool randomizeRotation;

        /// <summary>
        /// Not a plain getter: when randomized, each call draws a new offset, so one kick should
        /// call it once. An X of 0.01 may then come out as -0.004.
        /// </summary>
        public Vector3 GetKickbackPosition() => randomizePosition ? Within(kickbackPosition) : kickbackPosition;

        public Vector3 GetKickbackRotation() => randomizeRotation ? Within(kickbackRotation) : kickbackRotation;

        public void SetKickbackPosition(Vector3 value) => kickbackPosition = value;

        public void SetKickbackRotation(Vector3 value) => kickbackRotation = value;

        public float GetPositionSpeedUp() => positionSpeedUp;

        public void SetPositionSpeedUp(float value) => positionSpeedUp = value;

        public float GetPositionSpeedOut() => positionSpeedOut;

        public void SetPositionSpeedOut(float value) => positionSpeedOut = value;

        public bool GetRandomizePosition() => randomizePosition;

        public void SetRandomizePosition(bool value) => randomizePosition = value;

        public float GetRotationSpeedUp() => rotationSpeedUp;

        public void SetRotationSpeedUp(float value) => rotationSpeedUp = value;

        public float GetRotationSpeedOut() => rotationSpeedOut;

        public void SetRotationSpeedOut(float value) => rotationSpeedOut = value;

        public bool GetRandomizeRotation() => randomizeRotation;

        public void SetRandomizeRotation(bool value) => randomizeRotation = value;

        private static Vector3 Within(Vector3 limit) =>
            new(Rng.Range(-limit.X, limit.X), Rng.Range(-limit.Y, limit.Y), Rng.Range(-limit.Z, limit.Z));
    }
}
