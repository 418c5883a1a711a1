/*
 * Gives method access to the public settings of the foot, head and hand steps. The setters store
 * the value as given, without a range check, and touch neither animator nor collider; the steps
 * read the fields afresh when they next run.
 */
namespace TavrinFPSRuntime;

public abstract partial class CharacterIKSystem
{
    public bool IKIsActive() => ikIsActive;

    /// <summary>
    /// False makes OnIkPass and OnFrame skip their work, so the collider keeps the height it last
    /// had.
    /// </summary>
    public void IKIsActive(bool value) => ikIsActive = value;

    public Transform? GetLeftFoot() => leftFoot;

    public void SetLeftFoot(Transform? value) => leftFoot = value;

    public Transform? GetRightFoot() => rightFoot;

    public void SetRightFoot(Transform? value) => rightFoot = value;

    public LayerMask GetGroundLayer() => groundLayer;

    /// <summary>
    /// Filters the linecast that looks for ground under each foot.
    /// </summary>
    public void SetGroundLayer(LayerMask value) => groundLayer = value;

    public float GetFootOffset() => footOffset;

    public void SetFootOffset(float value) => footOffset = value;

    public float GetDeltaAmplifier() => deltaAmplifier;

    public void SetDeltaAmplifier(float value) => deltaAmplifier = value;

    public float GetColliderSmooth() => colliderSmooth;

    public void SetColliderSmooth(float value) => colliderSmooth = value;

    public bool ProcessFootRotation() => processFootRotation;

    public void ProcessFootRotation(bool value) => processFootRotation = value;

    public Transform? GetLookTarget() => lookTarget;

    public void SetLookTarget(Transform? value) => lookTarget = value;

    public float GetLookWeight() => weight;

    /// <summary>
    /// Sets the field named weight, the first of the five weights passed to SetLookAtWeight.
    /// </summary>
    public void SetLookWeight(float value) => weight = value;

    public float GetBodyWeight() => bodyWeight;

    public void SetBodyWeight(float value) => bodyWeight = value;

    public float GetHeadWeight() => headWeight;

    public void SetHeadWeight(float value) => headWeight = value;

    public float GetEyesWeight() => eyesWeight;

    public void SetEyesWeight(float value) => eyesWeight = value;

    public float GetClampWeight() => clampWeight;

    public void SetClampWeight(float value) => clampWeight = value;

    public Transform? GetLeftHandTarget() => leftHandTarget;

    /// <summary>
    /// Both hands share one weight, so clearing either target also lowers the weight of the other
    /// hand.
    /// </summary>
    public void SetLeftHandTarget(Transform? value) => leftHandTarget = value;

    public Transform? GetRightHandTarget() => rightHandTarget;

    public void SetRightHandTarget(Transform? value) => rightHandTarget = value;

    public float GetHandIKSmooth() => handIKSmooth;

    public void SetHandIKSmooth(float value) => handIKSmooth = value;
}
