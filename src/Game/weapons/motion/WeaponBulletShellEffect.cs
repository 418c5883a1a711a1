/*
 * Takes a casing from the shared pool at the throw point, turns it at random, and has it fly along
 * that point's forward direction. With Fire, OnCreated hooks ThrowShell to the weapon's fire
 * callback; with Custom, nothing here calls it.
 */
namespace TavrinFPSRuntime;

/// <summary>Ejects spent casings from a weapon.</summary>
public class WeaponBulletShellEffect : Component
{
    public enum CallEvent
    {
        /// <summary>At every shot.</summary>
        Fire,

        /// <summary>Only when something calls <see cref="ThrowShell"/>, such as an animation event.</summary>
        Custom,
    }

    private const float Tumble = 0.5f;
    private static readonly Quaternion CasingAlongPort = Quaternion.Euler(180f, 90f, 0f);

    public CallEvent callEvent = CallEvent.Fire;
    public BulletShell bulletShell = null!;
    public Transform throwPoint = null!;
    public float throwForce = 1.5f;

    public virtual void ThrowShell()
    {
        // The random tilt only turns the casing; the throw below keeps the exact forward
        // direction.
        Quaternion rotation = Quaternion.LookRotation(GetRandomizedThrowDirection()) * CasingAlongPort;
        SceneObject? casing = PoolManager.Instance.CreateOrPop(bulletShell, throwPoint.Position, rotation);
        // The pool gives null when the template no longer exists, and then nothing is thrown.
        casing?.Get<BulletShell>()!.Throw(throwPoint.Forward, throwForce);
    }

    /// <summary>
    /// The result is not of unit length, as only its direction matters to LookRotation: a forward
    /// of (0, 0, 1) may become (0.5, -0.5, 1).
    /// </summary>
    public Vector3 GetRandomizedThrowDirection() =>
        throwPoint.Forward + new Vector3(Rng.Range(-Tumble, Tumble), Rng.Range(-Tumble, Tumble), 0f);

    public CallEvent GetCallEvent() => callEvent;

    public void SetCallEvent(CallEvent value) => callEvent = value;

    public BulletShell GetBulletShell() => bulletShell;

    public void SetBulletShell(BulletShell value) => bulletShell = value;

    public Transform GetThrowPoint() => throwPoint;

    public void SetThrowPoint(Transform value) => throwPoint = value;

    public float GetThrowForce() => throwForce;

    public void SetThrowForce(float value) => throwForce = value;

    protected override void OnCreated()
    {
        // The mode is read only here, so a later SetCallEvent neither adds nor removes the
        // subscription.
        if (callEvent == CallEvent.Fire)
            Get<WeaponShootingSystem>()!.OnFireCallback += ThrowShell;
    }
}
