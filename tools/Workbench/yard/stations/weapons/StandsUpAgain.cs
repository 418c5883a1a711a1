namespace Redoubt.Workbench;

/// <summary>Revives a dummy a moment after its death, so that there is always something to try the next thing on.</summary>
public sealed class StandsUpAgain : Component
{
    public const float Seconds = 2;

    private Actor actor = null!;

    protected override void OnCreated() => actor = Require<Actor>();

    protected override void OnFrame()
    {
        if (!actor.IsAliving && Time.Now - actor.DeathTime > Seconds)
            actor.Relive();
    }
}
