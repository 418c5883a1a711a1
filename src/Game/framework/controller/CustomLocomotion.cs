namespace TavrinFPSRuntime;

/// <summary>A plug-in that takes over a controller's speed, direction and motion, as climbing does.</summary>
public abstract class CustomLocomotion
{
    protected FPCController controller = null!;

    public virtual void Initialize(FPCController controller) => this.controller = controller;

    public abstract float CalculateSpeed();

    public abstract Vector3 CalculateDirection(Vector2 smoothInput);

    public virtual Vector3 CalculateMoveVector(Vector3 current, Vector3 next) => next;

    public virtual bool UseGravity() => false;

    public virtual bool CheckGround() => false;
}
