namespace Game;

/// <summary>Keeps its object turned like the player's camera, as a billboard.</summary>
public sealed class FaceToBattleCamera : Component
{
    internal static void Face(Transform transform)
    {
        if (GameMenu.Instance.state == GameState.Ready || GameWorld.Instance?.MainCamera is not { } camera)
            return;

        if (transform.Rotation != camera.Transform.Rotation)
            transform.Rotation = camera.Transform.Rotation;
    }

    protected override void OnFrame() => Face(Transform);
}
