namespace Game;

/// <summary>Shows two counts, each as a row of images.</summary>
public sealed class AmmoDisplay : Component
{
    public SceneObject[] LeftAmmos = [];
    public SceneObject[] RightAmmos = [];

    /// <summary>The one created last.</summary>
    public static AmmoDisplay? Instance { get; private set; }

    public void UpdateAmmonCount(int count) => Show(LeftAmmos, count);

    public void UpdateExtraAmmonCount(int count) => Show(RightAmmos, count);

    protected override void OnCreated() => Instance = this;

    private static void Show(SceneObject[] row, int count)
    {
        for (var i = row.Length - 1; i >= 0; i--)
            row[i].SetActive(i < count);
    }
}
