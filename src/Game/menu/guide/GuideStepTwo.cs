namespace Game;

/// <summary>Puts the firing step's display into the current language.</summary>
public sealed class GuideStepTwo : Component
{
    public Image ImgGotIt = null!;
    public Label TextFire = null!;

    protected override void OnFirstFrame()
    {
        ImgGotIt.Sprite = Resources.Load<Sprite>(Texts.GuideStepTwoImgGotItPath);
        TextFire.Text = Texts.String_AimZombieFire;
    }
}
