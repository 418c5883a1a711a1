namespace Game;

/// <summary>A panel for an overview of the maps, which has no content in this build.</summary>
public sealed class MapPanel : Component
{
    public void Init() { }

    public void OnClickClose()
    {
        SceneObject.SetActive(false);
        MenuFeedback.Tap();
    }
}
