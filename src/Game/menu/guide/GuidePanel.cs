namespace Game;

/// <summary>Holds the display of the tutorial step that is shown.</summary>
public sealed class GuidePanel : Component
{
    public SceneObject? guideDisplay { get; private set; }

    public void TriggerGuide(GuideInfo info)
    {
        guideDisplay = Resources.Require<SceneObject>(info.StaticData.GuideDisplayPath).Clone(Transform);
        guideDisplay.SetActive(true);
        guideDisplay
            .GetInChildren<PassEvent>()
            ?.Bind(GuideManager.Instance.GuideObjectDic[info.StaticData.GuideObject]);
    }

    public void FinishedGuide()
    {
        guideDisplay?.Destroy();
        guideDisplay = null;
    }
}
