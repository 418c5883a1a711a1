namespace Game;

/// <summary>The overlay that covers a scene change and fades out, on real time, when play begins.</summary>
public sealed class ChangeScenesLoading : EventSubscriber
{
    public UiAnimation Animation = null!;
    public float closeTimer = 0.3f;

    private bool isWatingClose;
    private float closeTime;

    public void OnCloseChangeScenesLoading()
    {
        if (!IsActiveAndEnabled)
            return;

        closeTime = Time.UnscaledNow;
        Animation.Play("ChangeScenesLoadingOut");
        isWatingClose = true;
    }

    protected override void OnCreated() => Listen(Texts.EventCloseChangeScenesLoading, OnCloseChangeScenesLoading);

    protected override void OnFrame()
    {
        if (!isWatingClose || Time.UnscaledNow - closeTime < closeTimer)
            return;
        isWatingClose = false;
        SceneObject.SetActive(false);
    }
}
