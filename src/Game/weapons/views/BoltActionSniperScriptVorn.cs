/*
 * Shows a reload that spans three animator states, choosing the state to start from and joining
 * their separate times into one progress value.
 */
namespace Game.Shooter;

/// <summary>Shows a bolt-action rifle, whose animator runs through opening, inserting and closing by itself.</summary>
public class BoltActionSniperScriptVorn : ScopedRifleViewScript
{
    private const float ReloadStages = 3f;

    protected override bool IsSilenced => silencer;
    protected override bool IsCycledByHand => true;

    public override void OnReload()
    {
        AnnounceReload();
        // During a reload the bolt is already open, so a further call goes straight to the next
        // insertion.
        anim.Play(IsReloading ? "Insert Bullet" : "Reload Open", 0);
    }

    protected override float? ReloadProgress(StateInfo state)
    {
        int? stagesDone = state.Name switch
        {
            "Reload Open" => 0,
            "Insert Bullet" => 1,
            "Reload Close" => 2,
            _ => null,
        };
        // With an end time of 0.9, halfway through inserting gives (1 + 0.5) * 0.9 / 3 = 0.45, and
        // the end of closing gives 0.9. In other states the null carries through the sum.
        return (stagesDone + state.NormalizedTime) * ReloadEndTime / ReloadStages;
    }

    protected override bool LoadsRounds(StateInfo state) => state.IsTag("Inser Shell");
}
