namespace Game;

/// <summary>One collider of a character's body, which passes hits on to its actor.</summary>
public sealed class BodyPart : Component
{
    public Actor? Owner;

    /// <summary>Pooled effects that hang on this part; they go back to the pool when it is destroyed.</summary>
    public readonly List<SceneObject> effects = [];

    public Collider? Collider => Get<Collider>();
    public RigidBody? Body => Get<RigidBody>();
    public float BodyRadius { get; private set; }

    /// <summary>The actor to which an object belongs: as one of its body parts, or as its root.</summary>
    public static Actor? ActorOf(SceneObject sceneObject) =>
        sceneObject.Get<BodyPart>() is { } part ? part.Owner : sceneObject.Get<Actor>();

    public void OnHit(Hit hit)
    {
        // A part on the actor's own object would otherwise send the message to itself for ever.
        if (Owner.Exists() && Owner.IsAliving && Owner.SceneObject != SceneObject)
            Owner.SceneObject.Send(Hit.Message, hit);
    }

    public void ApplyDamage(BaseAttackInfo attack) => Owner?.ApplyDamage(attack);

    protected override void OnCreated() =>
        BodyRadius = Collider switch
        {
            SphereCollider sphere => sphere.Radius * MeanWidth(Transform.WorldScale),
            { } other => MeanWidth(other.Bounds.Size),
            null => 0,
        };

    protected override void OnDestroyed()
    {
        foreach (var effect in effects.Where(effect => effect.Exists()))
        {
            effect.Transform.SetParent(null);
            BattleManager.Current.GameFxDespawner(effect, 0);
        }

        effects.Clear();
    }

    private static float MeanWidth(Vector3 size) => (size.X + size.Z) / 2;
}
