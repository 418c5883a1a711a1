namespace Redoubt.Engine;

public sealed partial class SceneObject
{
    private bool isBeingDestroyed;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when it and all its parents are active, in a loaded scene. Only then does it get callbacks.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Switches the object; the components of its tree are told inside the call.</summary>
    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        RefreshActivation();
    }

    /// <summary>Destroys the object and its tree at the end of the frame, or of the first frame after a delay.</summary>
    public void Destroy(float afterSeconds = 0f) => Runtime.Service<DestructionQueue>().Add(this, afterSeconds);

    /// <summary>Destroys the object and its tree inside the call.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed || isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshActivation();
        SayFarewells();

        if (Transform.Parent is null)
            Scene?.RootList.Remove(this);
        Transform.LeaveParent();
        MarkTreeDestroyed();
    }

    /// <summary>Brings the tree's flags up to date, and lists the components whose object changed.</summary>
    internal void CollectActivationChanges(List<Component> changed)
    {
        bool surroundingsActive = Transform.Parent?.SceneObject.IsActiveInScene ?? Scene is { IsLoaded: true };
        bool active = surroundingsActive && IsActive && !isBeingDestroyed && !IsDestroyed;
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        changed.AddRange(ComponentList);
        foreach (Transform child in Transform.ChildList)
            child.SceneObject.CollectActivationChanges(changed);
    }

    private void RefreshActivation()
    {
        if (!IsTemplate || IsActiveInScene)
            Runtime.Service<ComponentScheduler>().RefreshActivation([this]);
    }

    // A farewell may take objects out of the tree, which saves them, or put others in, which then go too.
    private void SayFarewells()
    {
        for (bool mayHaveChanged = true; mayHaveChanged; )
        {
            mayHaveChanged = false;
            foreach (Component component in GetAllInChildren<Component>(includeInactive: true))
            {
                if (component.IsLeaving || !component.Transform.IsWithin(Transform))
                    continue;
                component.SayFarewell();
                mayHaveChanged = true;
            }
        }
    }

    private void MarkTreeDestroyed()
    {
        IsDestroyed = true;
        foreach (Component component in ComponentList)
            component.IsDestroyed = true;
        foreach (Transform child in Transform.ChildList)
            child.SceneObject.MarkTreeDestroyed();
    }
}
