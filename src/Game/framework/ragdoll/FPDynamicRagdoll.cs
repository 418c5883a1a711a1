namespace TavrinFPSRuntime;

/// <summary>The player's health-driven ragdoll, whose skeleton is a separate full body kept beside the player.</summary>
public class FPDynamicRagdoll : DynamicRagdoll
{
    public Transform character = null!;

    private Vector3 offset;

    public Transform GetCharacter() => character;

    public void SetCharacter(Transform value) => character = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        OnBlendCompleteCallback += FixCharacterPosition;
        offset = character.Position - Transform.Position;
    }

    protected override Vector3 CalculateBodyDirection() => character.Forward;

    protected override void CopyAnimator(out Animator animator) => animator = character.Require<Animator>();

    protected override void CopyRagdollTransform(out Transform ragdollTransform) => ragdollTransform = character;

    protected override void BonesKinematic(bool enabled)
    {
        base.BonesKinematic(enabled);

        // The character may have been replaced since the skeleton was recorded.
        foreach (var body in character.GetAllInChildren<RigidBody>())
            body.IsKinematic = enabled;
    }

    protected virtual void FixCharacterPosition()
    {
        if (StateIs(State.Animated))
            character.Position = Transform.Position + offset;
    }
}
