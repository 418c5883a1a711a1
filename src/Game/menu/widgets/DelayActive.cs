namespace Game;

/// <summary>Each time it is enabled, hides its objects and shows each again after its own delay.</summary>
public sealed class DelayActive : Component
{
    public List<SceneObject> Gos = [];
    public List<float> Delays = [];

    protected override void OnEnabled()
    {
        foreach (var (index, target) in Gos.Index())
            StartRoutine(ShowLater(target, Delays[index]));
    }

    private static IEnumerator ShowLater(SceneObject target, float seconds)
    {
        target.SetActive(false);
        yield return Wait.Seconds(seconds);
        target.SetActive(true);
    }
}
