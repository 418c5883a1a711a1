namespace Redoubt.Content;

/// <summary>Lowers a weapon that is being switched away, and steadies its sway while the player aims.</summary>
public sealed class WeaponInHand : Component, IWeaponChange
{
    private const float HipSway = 0.016f;
    private const float AimedSway = 0.0025f;

    private WeaponSwaySystem sway = null!;
    private BaseWeaponAction view = null!;

    [field: NotCloned]
    public CameraControl CameraControl { get; set; } = null!;

    public void TakeIn() { }

    public void TakeOut()
    {
        // A hidden animator would keep the request, and lower the weapon just as it is next drawn.
        if (SceneObject.IsActiveInScene)
            Require<Animator>().CrossFadeInFixedTime(WeaponGraph.PutAway, 0.08f, layer: 0);
    }

    protected override void OnCreated()
    {
        sway = Require<WeaponAnimationSystem>().swaySystem!;
        view = Require<BaseWeaponAction>();
    }

    protected override void OnFrame() => sway.maxAmount = view.IsZooming ? AimedSway : HipSway;
}
