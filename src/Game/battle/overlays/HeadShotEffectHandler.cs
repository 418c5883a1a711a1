namespace Game;

/// <summary>A pooled burst of pieces: each time it is shown they start from their places and fly apart.</summary>
public sealed class HeadShotEffectHandler : Component
{
    private const float BurstSpeed = 4f;

    /// <summary>After this many seconds the pieces stop colliding, and sink out of sight.</summary>
    private const float SolidTime = 2f;

    /// <summary>The pieces; each needs a collider and a rigid body.</summary>
    public Transform[] ResetObjects = [];

    private Piece[] pieces = [];
    private float enableTime;
    private bool isDone;

    protected override void OnCreated() =>
        pieces = Array.ConvertAll(ResetObjects, piece => new Piece(
            piece.LocalPosition,
            piece.SceneObject.Get<Collider>()!,
            piece.SceneObject.Get<RigidBody>()!
        ));

    protected override void OnEnabled()
    {
        foreach (var piece in pieces)
        {
            piece.Body.Transform.LocalPosition = piece.Home;
            piece.Collider.Enabled = true;
            piece.Body.Velocity = (Rng.InsideUnitSphere + Vector3.Up) * BurstSpeed;
        }

        enableTime = Time.Now;
        isDone = false;
    }

    protected override void OnFrame()
    {
        if (isDone || Time.Now - enableTime <= SolidTime)
            return;

        foreach (var piece in pieces)
            piece.Collider.Enabled = false;
        isDone = true;
    }

    private sealed record Piece(Vector3 Home, Collider Collider, RigidBody Body);
}
