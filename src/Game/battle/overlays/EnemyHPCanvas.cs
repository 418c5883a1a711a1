namespace Game;

/// <summary>A health bar over a character, which shows for a few seconds after each change.</summary>
public sealed class EnemyHPCanvas : Component
{
    private const float MaxShowTime = 3f;

    public UiGroup Group = null!;
    public Image ImgHPProgress = null!;

    /// <summary>The bar's opacity over the seconds since the last change.</summary>
    public Curve GroupAlphaCurve = null!;

    private bool isShowing;
    private float showStart;

    public void Init()
    {
        Group.Alpha = 0;
        ImgHPProgress.FillAmount = 1;
        isShowing = false;
    }

    public void UpdateHpProgress(float fraction)
    {
        ImgHPProgress.FillAmount = fraction;
        showStart = Time.Now;
        isShowing = true;
    }

    protected override void OnFrame()
    {
        if (!isShowing)
            return;

        var shownFor = Time.Now - showStart;
        isShowing = shownFor < MaxShowTime;
        Group.Alpha = isShowing ? GroupAlphaCurve.Evaluate(shownFor) : 0;
    }
}
