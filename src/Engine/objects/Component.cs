namespace Redoubt.Engine;

/// <summary>One behaviour or ability of a scene object. It costs nothing for a callback that it does not override.</summary>
public abstract partial class Component : SceneMember
{
    private bool enabled = true;
    private bool hasStartedRoutines;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>The component's own switch. Switching it runs <see cref="OnEnabled"/> or <see cref="OnDisabled"/>.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (isCreated)
                FollowSwitches();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    private protected override SceneObject Holder => SceneObject;

    /// <summary>
    /// Runs a routine to its first wait, inside the call. It survives disabling this component, and is dropped when the
    /// object is deactivated. On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator body) => StartRoutine(body, whenDone: null);

    /// <summary>Starts a routine; <paramref name="whenDone"/> hears when its body runs to its end, but not when it is stopped.</summary>
    public Routine StartRoutine(IEnumerator body, Action<Routine>? whenDone) =>
        StartRoutine(body, whenDone, spent: null);

    /// <summary>
    /// Starts a routine in the handle of an earlier one, <paramref name="spent"/>, if that one has ended and the
    /// scheduler has let go of it; otherwise in a new handle. For a caller that restarts a routine often and keeps its
    /// handles to itself: nobody else may hold <paramref name="spent"/>.
    /// </summary>
    public Routine StartRoutine(IEnumerator body, Action<Routine>? whenDone, Routine? spent)
    {
        hasStartedRoutines = true;
        return Runtime.Service<RoutineScheduler>().Start(this, body, whenDone, spent);
    }

    /// <summary>
    /// A handle that has never run and is not listed, to be handed to a later start as its spent handle: a caller that
    /// sets up its routine slot ahead of time takes one then, so that the first start makes none.
    /// </summary>
    public Routine SpareRoutine() => Routine.Spare(this);

    public void StopAllRoutines()
    {
        if (!hasStartedRoutines)
            return;
        hasStartedRoutines = false;
        Runtime.Service<RoutineScheduler>().StopAllOf(this);
    }

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove(float afterSeconds = 0f) => Runtime.Service<DestructionQueue>().Add(this, afterSeconds);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first step of any kind.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Each frame, after input and before the physics steps.</summary>
    protected virtual void OnFrameStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Each frame, for immediate drawing above the UI.</summary>
    protected virtual void OnDrawOverlay() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only after <see cref="OnCreated"/> has run.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool hasFocus) { }

    protected virtual void OnAppQuit() { }
}

/// <summary>Orders a component type within each phase: lower runs earlier, and the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
