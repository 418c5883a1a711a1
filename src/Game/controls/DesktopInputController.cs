namespace Game;

/// <summary>Mouse and keyboard. All is neutral unless the mouse is captured and the player is alive.</summary>
public sealed class DesktopInputController : DefaultInputController
{
    /// <summary>Capturing can make the pointer jump, which arrives as motion about this soon.</summary>
    private const float CaptureJumpSeconds = 0.2f;

    private IHealth? health;
    private FPController? controller;
    private bool isLive;
    private float jumpExpectedUntil;

    /// <summary>The click that resumed the game, or one held since before, which must not fire the gun.</summary>
    private bool isClickStale;
    private Vector2 stepLook;

    public DesktopInputController()
    {
        inputMapping = new DefaultInputMapping();
        // It would make any gun automatic.
        inputMapping.RemoveButton(INC.ChangeFireMode);
    }

    /// <summary>Mouse motion, in axis units, that no physics step has taken yet.</summary>
    public Vector2 PendingLook { get; private set; }

    private float LookFactor
    {
        get
        {
            var chosen = (float)StaticDatas.TouchMoveFactor / StaticDatas.DefaultTouchMoveFactorInt;
            return controller?.cameraControl.isZooming == true ? chosen * StaticDatas.ZoomingMoveFactor : chosen;
        }
    }

    public override float GetAxis(string name) => GetAxisRaw(name);

    public override float GetAxisRaw(string name) =>
        name switch
        {
            INC.CamHorizontal => stepLook.X,
            INC.CamVertical => stepLook.Y,
            _ => isLive ? base.GetAxisRaw(name) : 0,
        };

    public override bool GetButton(string name) => Hears(name) && base.GetButton(name);

    public override bool GetButtonDown(string name) =>
        IsLevel(name) ? GetButton(name) : Hears(name) && base.GetButtonDown(name);

    public override bool GetButtonUp(string name) =>
        IsLevel(name) ? !GetButton(name) : Hears(name) && base.GetButtonUp(name);

    protected override void OnCreated() => (health, controller) = (Get<IHealth>(), Get<FPController>());

    protected override void OnFrameStart()
    {
        var wasLive = isLive;
        isLive = Input.CursorLocked && health?.IsAlive() != false;
        isClickStale = (isClickStale || !wasLive) && Input.IsHeld(Key.MouseLeft);
        if (!isLive)
        {
            jumpExpectedUntil = Time.UnscaledNow + CaptureJumpSeconds;
            return;
        }
        if (Input.MouseMotion != Vector2.Zero && Time.UnscaledNow < jumpExpectedUntil)
            jumpExpectedUntil = 0;
        else
            PendingLook += Input.MouseMotion * (Input.AxisUnitsPerMouseCount * LookFactor);
        if (controller?.Owner is { } player)
            WeaponKeys.Poll(player);
    }

    protected override void OnPhysicsStep() => (stepLook, PendingLook) = (PendingLook, Vector2.Zero);

    /// <summary>These are read at physics steps, or may be refused for a while, so an edge would get lost.</summary>
    private static bool IsLevel(string name) => name is INC.Zoom or INC.Crouch;

    private bool Hears(string name) => isLive && !(isClickStale && name == INC.Attack);
}
