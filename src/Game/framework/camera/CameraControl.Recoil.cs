namespace TavrinFPSRuntime;

public partial class CameraControl
{
    private const int Yaw = 0;
    private const int Pitch = 1;

    [NotCloned]
    private RecoilPattern? storedRecoilPattern;

    /// <summary>All the recoil to reach; of it, the part already applied; and of that, the part given back.</summary>
    private Vector2 recoilAmount;
    private Vector2 recoilElapsedAmount = Vector2.Zero;
    private Vector2 recoilReturnAmount = Vector2.Zero;

    /// <summary>The increment of the current step.</summary>
    private Vector2 smoothRecoilAmount;
    private bool returnRecoil;

    public virtual void AddRecoil(RecoilPattern pattern)
    {
        storedRecoilPattern = pattern;
        recoilAmount.Y += Impulse(pattern.verticalRecoilImpulse, pattern.randomVerticalCameraRecoil);
        recoilAmount.X += Impulse(pattern.horizontalRecoilImpulse, pattern.randomHorizontalCameraRecoil);
    }

    /// <summary>Called when the shooting stops.</summary>
    public virtual void ReturnRecoil() => returnRecoil = true;

    protected virtual void CalculateRecoil()
    {
        if (storedRecoilPattern is not { } pattern)
            return;
        if (recoilAmount.Y != 0)
            CalculatePitchRecoil(pattern);
        if (recoilAmount.X != 0)
            CalculateYawRecoil(pattern);
    }

    private static float Impulse(RangedFloat range, bool isRandom) =>
        isRandom ? Rng.Range(range.min, range.max) : range.max;

    /// <summary>Pitch climbs only while the shooting lasts, and comes back only after it.</summary>
    private void CalculatePitchRecoil(RecoilPattern pattern)
    {
        recoilAmount.Y += Compensate(Pitch, pattern);
        if (TryClimb(Pitch, pattern, pattern.clampVerticalRecoil))
        {
            if (returnRecoil)
            {
                smoothRecoilAmount.Y = 0;
                recoilAmount.Y = recoilElapsedAmount.Y;
            }
        }
        else if (
            returnRecoil
            && recoilReturnAmount.Y < recoilElapsedAmount.Y
            && (!pattern.autoReturn || GiveBack(Pitch, pattern))
        )
        {
            ResetRecoil(Pitch);
            returnRecoil = false;
        }
    }

    /// <summary>Yaw always climbs to its end, and comes back even while the shooting lasts.</summary>
    private void CalculateYawRecoil(RecoilPattern pattern)
    {
        recoilAmount.X -= Compensate(Yaw, pattern);
        if (TryClimb(Yaw, pattern, pattern.clampHorizontalRecoil) || recoilReturnAmount.X >= recoilElapsedAmount.X)
            return;
        if (pattern.autoReturn)
        {
            if (GiveBack(Yaw, pattern))
                ResetRecoil(Yaw);
        }
        else if (returnRecoil)
        {
            ResetRecoil(Yaw);
            returnRecoil = false;
        }
    }

    /// <summary>Scales look input that pulls against the recoil, and returns it; 0 when there is none.</summary>
    private float Compensate(int axis, RecoilPattern pattern)
    {
        if (recoilAmount[axis] <= 0 || input[axis] >= 0)
            return 0;
        return input[axis] *= pattern.impulseInputCompensate[axis];
    }

    /// <summary>Applies one step of pending recoil. Returns false when none was pending.</summary>
    private bool TryClimb(int axis, RecoilPattern pattern, RangedFloat limits)
    {
        var total = recoilAmount[axis] = Maths.Max(AMath.Clamp(recoilAmount[axis], limits), recoilElapsedAmount[axis]);
        if (recoilElapsedAmount[axis] >= total)
            return false;

        var step = smoothRecoilAmount[axis] = Maths.Lerp(
            smoothRecoilAmount[axis],
            total,
            pattern.speedApplyImpulse[axis] * Time.Delta
        );
        recoilElapsedAmount[axis] += step;
        desiredVector[axis] += step;
        if (recoilElapsedAmount[axis] > total)
        {
            smoothRecoilAmount[axis] = 0;
            recoilElapsedAmount[axis] = total;
        }
        return true;
    }

    /// <summary>Takes one step of applied recoil back. Returns true when that was the last.</summary>
    private bool GiveBack(int axis, RecoilPattern pattern)
    {
        var step = smoothRecoilAmount[axis] = Maths.Lerp(
            smoothRecoilAmount[axis],
            recoilElapsedAmount[axis],
            pattern.speedReturnImpulse[axis] * Time.Delta
        );
        desiredVector[axis] -= step;
        recoilReturnAmount[axis] += step;
        return recoilReturnAmount[axis] > recoilElapsedAmount[axis];
    }

    private void ResetRecoil(int axis) =>
        smoothRecoilAmount[axis] = recoilAmount[axis] = recoilElapsedAmount[axis] = recoilReturnAmount[axis] = 0;
}
