namespace Game;

/// <summary>What the burning patch and the vortex both do in a pulse.</summary>
internal static class PropPulse
{
    /// <summary>The actor behind a collider's rigid body, unless it is on the owner's side.</summary>
    public static Actor? Victim(Collider collider, Actor? owner) =>
        collider.Body is { } body && BodyPart.ActorOf(body.SceneObject) is { } actor && actor.GroupId != owner?.GroupId
            ? actor
            : null;

    public static Hit HitOn(Collider collider, Vector3 centre, Actor? owner, float damage) =>
        new()
        {
            Position = collider.ClosestPoint(centre),
            Normal = (centre - collider.Transform.Position).Normalized,
            Damage = damage,
            Attacker = owner?.SceneObject,
            Target = collider.SceneObject,
            Type = HitType.Explosion,
            IsAreaOfEffect = true,
            BuffIds = [],
            LastHitBodyPart = collider.Body?.Get<BodyPart>(),
        };
}
