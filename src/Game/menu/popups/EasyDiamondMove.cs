namespace Game;

/// <summary>Answers each request for flying currency with a burst of icons, one shortly after the other.</summary>
public sealed class EasyDiamondMove : EventSubscriber
{
    private const float SecondsBetweenIcons = 0.02f;

    public DiamondSpawner DiamondSpawnerTemplate = null!;
    public SceneObject? ExpSpawerTemplate;

    public void Play(EasyDiamondParameter parameter) => StartRoutine(SpawnIcons(parameter));

    /// <summary>A hook for experience points, which this build does without.</summary>
    public void PlayExp(EasyDiamondParameter parameter) { }

    protected override void OnFirstFrame()
    {
        Listen<EasyDiamondParameter>(Texts.EventSpawnUIDiamonds, Play);
        Listen<EasyDiamondParameter>(Texts.EventSpawnUIExpValues, PlayExp);
    }

    private IEnumerator SpawnIcons(EasyDiamondParameter burst)
    {
        for (var i = 0; i < burst.Count; i++)
        {
            var icon = DiamondSpawnerTemplate.Clone(burst.SpawnPosition, Quaternion.Identity, Transform);
            icon.Init(burst.TargetPosition, burst.Type, burst.IsLevelFly);
            yield return Wait.Seconds(SecondsBetweenIcons);
        }
    }
}
