/*
 * Decides which sights a weapon carries and keeps its models, aiming poses and firing poses in
 * step with that choice. FitSights sets the flags and ShowSights applies them to the renderers;
 * ShowAim and PlayAimedFire later read the same flags. They reach the scopes through
 * ScopeNumbered, which gathers the fields of one scope into a single value, so the loops treat the
 * four alike. A subclass may replace FitSights with its own choice of scope, but must still set
 * the flags before it calls ShowSights.
 */
namespace Game.Shooter;

/// <summary>A weapon with iron sights, which a scope replaces from four stars on.</summary>
public abstract class SightedViewScript : WeaponViewScript
{
    private const int ScopeCount = 4;

    public bool ironSights;
    public bool alwaysShowIronSights;
    public bool scope1;
    public bool scope2;
    public bool scope3;
    public bool scope4;
    public Sprite? scope1Texture;
    public Sprite? scope2Texture;
    public Sprite? scope3Texture;
    public Sprite? scope4Texture;
    public float scope1TextureSize = 0.0045f;
    public float scope2TextureSize = 0.01f;
    public float scope3TextureSize = 0.006f;
    public float scope4TextureSize = 0.0025f;

    protected override void FitSights(int stars)
    {
        scope1 = stars >= StarsForScope;
        // Enough stars are not sufficient: without a scope model the iron sights stay in use, so
        // the weapon is never left without a sight.
        ironSights = !scope1 || weaponAttachmentRenderers.scope1Renderer == null;
        // This only logs. It is reached when scope1 is earned but has no model, or when one of the
        // other scopes is set while the iron sights remain.
        if (ironSights && (scope1 || scope2 || scope3 || scope4))
            Log.Info(
                "Only use one scope attachment, animations won't work properly if several scope attachments are being used"
            );
        // alwaysShowIronSights affects the model alone. The flag ironSights stays false, so aiming
        // and firing still use the scope's poses.
        ShowSights(withIronSights: ironSights || alwaysShowIronSights);
    }

    protected void ShowSights(bool withIronSights)
    {
        weaponAttachmentRenderers.ironSightsRenderer?.Enabled = withIronSights;
        for (int number = 1; number <= ScopeCount; number++)
        {
            Scope scope = ScopeNumbered(number);
            scope.Model?.Enabled = scope.IsFitted;
            // Both branches are written, so a refit also hides what an earlier one showed. The
            // lens needs the model too, or it would hang in the air.
            scope.Lens?.SetActive(scope.IsFitted && scope.Model != null);
            if (scope is not { IsFitted: true, Model: not null, Reticle: { } reticle })
                continue;
            // Sets up the picture and its size; whether the reticle is visible is left to ShowAim.
            reticle.Sprite = scope.Picture;
            reticle.Transform.LocalScale = Vector3.One * scope.PictureSize;
        }
    }

    protected override void ShowAim(bool aiming)
    {
        // The base pose is for iron sights. Each fitted scope has its own animator parameter
        // instead, and both run if a scope is flagged while the iron sights are in use.
        if (ironSights)
            base.ShowAim(aiming);
        for (int number = 1; number <= ScopeCount; number++)
        {
            if (ScopeNumbered(number) is not { IsFitted: true } scope)
                continue;
            anim.SetBool(scope.AimParameter, aiming);
            scope.Reticle?.Enabled = aiming;
        }
    }

    protected override void PlayAimedFire()
    {
        if (ironSights)
            base.PlayAimedFire();
        // All these states play on layer 0, so one fitted scope at a time is expected; with
        // several, the highest number is played last.
        for (int number = 1; number <= ScopeCount; number++)
        {
            if (ScopeNumbered(number) is { IsFitted: true } scope)
                anim.Play(scope.FireState, 0);
        }
    }

    /// <summary>
    /// The value is built anew on each call, so changes to the public fields count at once. The
    /// last arm stands for 4 because callers count from 1 to ScopeCount; raising that constant
    /// needs a new arm here, or scope 4 would be handled twice.
    /// </summary>
    private Scope ScopeNumbered(int number)
    {
        WeaponAttachmentRenderers parts = weaponAttachmentRenderers;
        return number switch
        {
            1 => new Scope(
                scope1,
                "Aim Scope 1",
                "Aim Fire Scope 1",
                scope1Texture,
                scope1TextureSize,
                parts.scope1Renderer,
                parts.scope1RenderMesh,
                parts.scope1SpriteRenderer
            ),
            2 => new Scope(
                scope2,
                "Aim Scope 2",
                "Aim Fire Scope 2",
                scope2Texture,
                scope2TextureSize,
                parts.scope2Renderer,
                parts.scope2RenderMesh,
                parts.scope2SpriteRenderer
            ),
            3 => new Scope(
                scope3,
                "Aim Scope 3",
                "Aim Fire Scope 3",
                scope3Texture,
                scope3TextureSize,
                parts.scope3Renderer,
                parts.scope3RenderMesh,
                parts.scope3SpriteRenderer
            ),
            _ => new Scope(
                scope4,
                "Aim Scope 4",
                "Aim Fire Scope 4",
                scope4Texture,
                scope4TextureSize,
                parts.scope4Renderer,
                parts.scope4RenderMesh,
                parts.scope4SpriteRenderer
            ),
        };
    }

    /// <summary>
    /// Being a struct, it can be built for each lookup without a heap allocation.
    /// </summary>
    private readonly record struct Scope(
        bool IsFitted,
        string AimParameter,
        string FireState,
        Sprite? Picture,
        float PictureSize,
        Renderer? Model,
        SceneObject? Lens,
        SpriteRenderer? Reticle
    );
}
