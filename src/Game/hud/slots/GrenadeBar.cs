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

    private readonly EventSubscriptions events = new();

    // The player carries no grenades, so there is no count to bind or to refresh.
    public void Init() { }

    public void OnUpdateGrenade() { }

    public override void OnPress()
    {
        AudioController.Instance.SoundPlay(Texts.SoundPathOptionsSelect);
        GuideManager.Instance.OnGuideEvent(GuideEvent.OnClickGrenadeBtn);
    }

    public override void OnRelease() => AudioController.Instance.SoundPlay(Texts.SoundPathOptionsSelect);

    protected override void OnCreated() => events.Add(Texts.EventOnUpdateGrenade, OnUpdateGrenade);

    protected override void OnLateFrame() => AmmoBar.UpdateElement(Icon?.SceneObject, !HideWhenNone || Motor.Exists());

    protected override void OnDestroyed() => events.Clear();
}
