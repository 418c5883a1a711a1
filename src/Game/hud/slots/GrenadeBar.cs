namespace Game;

/// <summary>The grenade button. It answers a press with a sound and tells the tutorial; it throws nothing.</summary>
public sealed class GrenadeBar : PressButton
{
    public Actor? Motor;
    public bool HideWhenNone;
    public Image BackgroundRect = null!;
    public Image? Icon;
    public Label? TextAmount;
    public Sprite? ActiveBGSprite;
    public Sprite? InactiveBGSprite;
    public SceneObject? ImgCancel;
    public Color bgColorA = Color.White;
    public Color bgColor = Color.White.WithAlpha(0);

    // What the button last showed
    public int cacheCurrentGrenadeAmount;
    public int cacheMaxGrenadeAmount;
    public bool cacheIsUsing = true;
    public WeaponInfo? cacheWeaponInfo;
    public bool isTakePress;

    // The player carries no grenades, so there is no count to bind or to refresh.
    public void Init() { }

    public void OnUpdateGrenade() { }

    public override void OnPress()
    {
        MenuFeedback.Play(Texts.SoundPathOptionsSelect);
        GuideManager.Instance.OnGuideEvent(GuideEvent.OnClickGrenadeBtn);
    }

    public override void OnRelease() => MenuFeedback.Play(Texts.SoundPathOptionsSelect);

    protected override void OnCreated() => Listen(Texts.EventOnUpdateGrenade, OnUpdateGrenade);

    protected override void OnLateFrame() => AmmoBar.UpdateElement(Icon?.SceneObject, !HideWhenNone || Motor.Exists());
}
