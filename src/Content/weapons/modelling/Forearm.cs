namespace Redoubt.Content;

/// <summary>Points a forearm from its wrist to an elbow that stays by the player's side, wherever the hand goes.</summary>
public sealed class Forearm : Component
{
    public Transform Elbow = null!;

    public void ReachElbow() =>
        Transform.Rotation = Quaternion.LookRotation(Elbow.Position - Transform.Position, Elbow.Up);

    protected override void OnLateFrame() => ReachElbow();
}
