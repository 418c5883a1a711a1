namespace Redoubt.Content;

/// <summary>Shows a rocket flying from the muzzle, hides it when it bursts, and reports its hits to the crosshair.</summary>
public sealed class ProjectileFlight : Component
{
    /// <summary>How fast the shape closes on its body, which sets out along the line of sight.</summary>
    private const float ConvergeRate = 7f;

    /// <summary>Smoke any nearer would hang before the player's eyes.</summary>
    private const float TrailStartsAt = 4f;

    public MeshRenderer Shape = null!;
    public ParticleSystem Trail = null!;

    [NotCloned]
    private HitFeedback? shooter;
    private RigidBody body = null!;
    private Vector3 offset;
    private Vector3 start;

    public void Launch(Vector3 muzzle, HitFeedback from)
    {
        shooter = from;
        offset = Vector3.ProjectOnPlane(muzzle - Transform.Position, Transform.Forward);
        Shape.Transform.SetPose(Transform.Position + offset, Transform.Rotation);
        Shape.Enabled = true;
        start = Transform.Position;
        Trail.Stop();
        Trail.Clear();
    }

    protected override void OnCreated()
    {
        body = Require<RigidBody>();
        var rocket = Require<PhysicsRocket>();
        rocket.OnHealthHitCallback += MarkHit;
        rocket.OnAnyHitCallback += _ => Burst();
    }

    protected override void OnEnabled() => Require<Collider>().Enabled = true;

    protected override void OnFrame()
    {
        if (!Shape.Enabled)
            return;

        offset *= MathF.Exp(-ConvergeRate * Time.Delta);
        Shape.Transform.Position = Transform.Position + offset;
        if (!Trail.IsAlive && Vector3.Distance(start, Transform.Position) > TrailStartsAt)
            Trail.Play();
        if (body.Velocity != Vector3.Zero)
            Shape.Transform.Forward = body.Velocity;
    }

    private void MarkHit(Transform struck)
    {
        // A weapon that was put away meanwhile would answer late, when it is next drawn.
        if (shooter is not { SceneObject.IsActiveInScene: true } || struck.Get<IHealth>() is not { } health)
            return;

        if (health.IsAlive())
            shooter.Hit();
        else
            shooter.Kill();
    }

    /// <summary>The spent rocket stays until its effect has played, and must not stop the next one meanwhile.</summary>
    private void Burst()
    {
        Shape.Enabled = false;
        Trail.Stop();
        Require<Collider>().Enabled = false;
    }
}
