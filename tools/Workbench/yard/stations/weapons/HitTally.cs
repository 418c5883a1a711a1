/*
 * Turns a practice dummy into a target that shows and remembers hits. AddTo builds it with the
 * colliders and body parts that a hit needs to find its actor, and the first frame enters it among
 * the world's enemies. OnHit stores the record and twists the dummy, and OnFrame turns it back.
 */
namespace Redoubt.Workbench;

/// <summary>A dummy that swivels at each hit record, since those take no health, and keeps them for inspection.</summary>
public sealed class HitTally : Component
{
    private const float SwivelDegrees = 40;
    private const float SettleSpeed = 60;

    public List<Hit> Hits { get; } = [];

    public static HitTally AddTo(SceneObject plot, Vector3 at)
    {
        var dummy = Dummy.AddTo(plot, at).SceneObject;
        var actor = dummy.Require<Actor>();
        foreach (var area in dummy.GetAllInChildren<HealthHitArea>(includeInactive: true))
        {
            area.SceneObject.Add<RigidBody>(body => body.IsKinematic = true);
            area.SceneObject.Add<BodyPart>(part => part.Owner = actor);
        }
        dummy.Layer = Layers.CharacterLayer;
        dummy.Add<CapsuleCollider>(capsule => (capsule.Center, capsule.Radius, capsule.Height) = ((0, 1, 0), 0.3f, 2));
        dummy.Add<StandsUpAgain>();
        return dummy.Add<HitTally>();
    }

    public void OnHit(Hit hit)
    {
        Hits.Add(hit);
        // Sets the angle instead of adding to it, so a hit during a swivel starts it over.
        // Settling takes 40 / 60, about 0.67 seconds.
        Transform.LocalEulerAngles = (0, SwivelDegrees, 0);
    }

    protected override void OnFirstFrame()
    {
        var actor = Require<Actor>();
        // Stored by id, so enlisting again on waking replaces the entry and does not double it.
        void Enlist() => GameWorld.Instance.currentEnemies[actor.UniqueId] = actor;
        Enlist();
        actor.CharacterHealth.OnWakeUpCallback += Enlist;
    }

    protected override void OnFrame()
    {
        if (Transform.LocalRotation != Quaternion.Identity)
            Transform.LocalRotation = Quaternion.RotateTowards(
                Transform.LocalRotation,
                Quaternion.Identity,
                SettleSpeed * Time.Delta
            );
    }
}
