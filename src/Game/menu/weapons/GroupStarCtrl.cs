namespace Game;

/// <summary>A row of stars that shows a count.</summary>
public sealed class GroupStarCtrl : Component
{
    public SceneObject[] ImgStar = [];
    public Transform StarParent = null!;

    public void InitStar(int count)
    {
        for (var i = 0; i < Math.Max(StarParent.ChildCount, count); i++)
            ImgStar[i].SetActive(i < count);
    }
}
