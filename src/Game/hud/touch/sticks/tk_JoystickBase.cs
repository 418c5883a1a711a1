/// <summary>What a stick gives: X to the side and Z forward, at most 1 long.</summary>
public class tk_JoystickBase : Component
{
    public Vector3 inputVector { get; set; }

    public virtual float StickHeight { get; set; }

    public float Horizontal => inputVector.X;
    public float Vertical => inputVector.Z;
}
