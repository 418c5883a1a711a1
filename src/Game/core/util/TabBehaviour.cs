/*
 * Drives parallel arrays in which one index stands for one tab. TabChanged remembers the index and
 * calls TabVisible, then TabSelected or TabUnselected, for each button; subclasses can override
 * these three hooks.
 */
namespace Game;

/// <summary>A strip of tabs: shows the selected tab's content and restyles the buttons and titles.</summary>
public class TabBehaviour : Component
{
    public Image[] tabButtons = [];
    public Label[] tabTitles = [];
    public SceneObject[] tabContents = [];
    public Transform[] tabTextTopOffsets = [];
    public Sprite? selectedSprite;
    public Sprite? unselectedSprite;
    public Color selectedColor = Color.White;
    public Color unselectedColor = Color.Gray;
    public Vector3 selectedOffset;
    public Vector3 unselectedOffset;

    /// <summary>Gives a selected button its picture's natural size.</summary>
    public bool SetNative;

    private int currentTab;

    public int GetCurrentTabIndex() => currentTab;

    public void SetCurrentTab(int index) => TabChanged(index);

    public void TabChanged(int index)
    {
        // Stored before the loop, so that a hook calling GetCurrentTabIndex sees the new tab. An
        // index that matches no button unselects them all.
        currentTab = index;
        for (var i = 0; i < tabButtons.Length; i++)
        {
            TabVisible(i);
            if (i == index)
                TabSelected(i);
            else
                TabUnselected(i);
        }
    }

    protected override void OnFirstFrame()
    {
        // Only adopts the tab whose content is already active, without restyling. FindIndex gives
        // -1 when none is, and currentTab then stays as it was.
        var shown = Array.FindIndex(tabContents, content => content.IsActive);
        if (shown >= 0)
            currentTab = shown;
    }

    protected virtual void TabVisible(int index) { }

    protected virtual void TabSelected(int index)
    {
        Restyle(index, isShown: true, selectedSprite, selectedColor, selectedOffset);
        if (SetNative && selectedSprite is not null)
            tabButtons.ElementAtOrDefault(index)?.Rect.Size = selectedSprite.Size;
    }

    protected virtual void TabUnselected(int index) =>
        Restyle(index, isShown: false, unselectedSprite, unselectedColor, unselectedOffset);

    private void Restyle(int index, bool isShown, Sprite? sprite, Color color, Vector3 offset)
    {
        // Each array may be shorter than tabButtons: a missing entry yields null and its
        // assignment is skipped.
        tabContents.ElementAtOrDefault(index)?.SetActive(isShown);
        tabButtons.ElementAtOrDefault(index)?.Sprite = sprite;
        tabTitles.ElementAtOrDefault(index)?.Color = color;
        tabTextTopOffsets.ElementAtOrDefault(index)?.LocalPosition = offset;
    }
}
