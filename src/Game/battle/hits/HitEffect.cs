/*
 * Clones the Melee or the Bullet template at the struck point; an explosion is not melee, so it
 * shows Bullet too.
 */
namespace Game;

/// <summary>Shows an impact effect wherever its object is hit.</summary>
public sealed class HitEffect : Component
{
    private const float SurfaceGap = 0.1f;
    private const float Life = 4f;

    public SceneObject? Bullet;
    public SceneObject? Melee;

    public void OnHit(Hit hit)
    {
        var template = hit.IsMelee ? Melee : Bullet;
        if (!template.Exists())
            return;

        // The small step along the normal lifts the effect off the surface.
        var effect = template.Clone(hit.Position + hit.Normal * SurfaceGap, template.Transform.Rotation);
        effect.SetActive(true);
        effect.Destroy(Life);
    }
}
