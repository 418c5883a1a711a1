namespace Game;

/// <summary>The handlers of buttons inside tutorial displays.</summary>
public sealed class GuideNextStepBtn : Component
{
    public void OnClickNextStep() => GuideManager.Instance.OnGuideEvent(GuideEvent.OnClickNextGuideStep);

    public void UpdateMainMenu() => GuideManager.Instance.OnGuideEvent(GuideEvent.UpdateMainMenu);
}
