namespace Redoubt.Content;

/// <summary>Makes a group invisible for as long as this object is shown, leaving it active.</summary>
public sealed class HidesWhileShown : Component
{
    public UiGroup Group = null!;

    protected override void OnEnabled() => Group.Alpha = 0;

    protected override void OnDisabled() => Group.Alpha = 1;
}
