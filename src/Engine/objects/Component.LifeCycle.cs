namespace Redoubt.Engine;

public abstract partial class Component
{
    private bool isIndexed;
    private bool isCreated;
    private bool hasHadFirstFrame;

    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());

    /// <summary>The phases whose lists hold this component. Lists drop it lazily, so that switching is cheap.</summary>
    internal Callback ListedIn { get; set; }

    internal bool IsReadyForSteps => IsActiveAndEnabled && hasHadFirstFrame;

    /// <summary>True from the start of its destruction.</summary>
    internal bool IsLeaving { get; private set; }

    internal bool IsOnActiveObject => SceneObject.IsActiveInScene && !IsLeaving;

    /// <summary>True while the index keeps room for this component, which is in a copy kept for later.</summary>
    internal bool IsAwaitedByIndex { get; set; }

    internal void Wake()
    {
        BecomeFindable();
        Create();
        FollowSwitches();
    }

    internal void BecomeFindable()
    {
        if (isIndexed || !IsOnActiveObject)
            return;
        isIndexed = true;
        Runtime.Service<ComponentIndex>().Add(this);
    }

    internal void Create()
    {
        if (isCreated || !IsOnActiveObject)
            return;
        isCreated = true;
        Call(Callback.Created);
    }

    /// <summary>Enables or disables the component, if its switch and its object's now ask for that.</summary>
    internal void FollowSwitches()
    {
        if (isCreated && !IsOnActiveObject)
            OnObjectHidden();
        if (!IsOnActiveObject)
            StopAllRoutines();

        bool wanted = enabled && isCreated && IsOnActiveObject;
        if (wanted == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = wanted;
        if (wanted)
            Runtime.Service<ComponentScheduler>().Enlist(this);
        Call(wanted ? Callback.Enabled : Callback.Disabled);
    }

    /// <summary>Its object has been deactivated. Unlike <see cref="OnDisabled"/>, a disabled component hears this too.</summary>
    private protected virtual void OnObjectHidden() { }

    internal void RunFirstFrame()
    {
        if (hasHadFirstFrame || !IsActiveAndEnabled)
            return;
        hasHadFirstFrame = true;
        Call(Callback.FirstFrame);
    }

    internal void SayFarewell()
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        FollowSwitches();
        if (isIndexed)
            Runtime.Service<ComponentIndex>().Remove(this);
        else
            Runtime.Service<ComponentIndex>().Forget(this);
        if (isCreated)
            Call(Callback.Destroyed);
    }

    /// <summary>Destroys this component alone, inside the call.</summary>
    public void RemoveNow()
    {
        SayFarewell();
        SceneObject.ComponentList.Remove(this);
        IsDestroyed = true;
    }

    internal void Call(Callback callback) =>
        Guarded.Call(this, callback, static (component, due) => component.Dispatch(due));

    private void Dispatch(Callback callback)
    {
        // csharpier-ignore
        switch (callback)
        {
            case Callback.Created: OnCreated(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.FirstFrame: OnFirstFrame(); break;
            case Callback.FrameStart: OnFrameStart(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.DrawOverlay: OnDrawOverlay(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.AppPause: OnAppPause(App.IsPaused); break;
            case Callback.AppFocus: OnAppFocus(App.HasFocus); break;
            case Callback.AppQuit: OnAppQuit(); break;
        }
    }
}
