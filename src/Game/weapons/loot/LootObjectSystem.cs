/*
 * Runs a coroutine while enabled that casts a ray at intervals and turns the result into offers
 * and prompts. A pick-up newly in view gets Loot with this component's Transform, and the former
 * one gets Loot with null. The found and lost events drive the prompt on the HUD and are open to
 * other listeners. Two pieces of state carry over between looks: the pick-up last offered, and
 * whether a find has been announced.
 */
namespace TavrinFPSRuntime;

/// <summary>Looks along the player's view for a pick-up, offers it the player, and shows its prompt.</summary>
public class LootObjectSystem : Component
{
    public Transform? searchPoint;
    public HUDManager? hudManager;
    public float searchDistance;

    /// <summary>Should hold pick-ups alone: only a ray that hits nothing withdraws an offer.</summary>
    public LayerMask cullingLayer;

    /// <summary>Seconds between looks.</summary>
    public float searchRate;

    [NotCloned]
    private CoroutineObject lootObjectSearch = null!;

    private LootObjectBase? remembered;
    private bool isFound;

    public event Action<LootObjectBase>? OnLootObjectFindCallback;
    public event Action? OnLootObjectLostCallback;

    public Transform? GetSearchPoint() => searchPoint;

    public void SetSearchPoint(Transform? value) => searchPoint = value;

    public HUDManager? GetHUDManager() => hudManager;

    public void SetHUDManager(HUDManager? value) => hudManager = value;

    public float GetSearchDistance() => searchDistance;

    public void SetSearchDistance(float value) => searchDistance = value;

    public LayerMask GetCullingLayer() => cullingLayer;

    public void SetCullingLayer(LayerMask value) => cullingLayer = value;

    public float GetSearchRate() => searchRate;

    public void SetSearchRate(float value) => searchRate = value;

    protected override void OnCreated()
    {
        lootObjectSearch = new CoroutineObject(this);
        // The message is read once, at the find. By then Loot has let the pick-up look up the
        // player's parts, on which the choice of message depends.
        OnLootObjectFindCallback += found => hudManager?.GetElements().DisplayMessage(found.GetLootMessage(), null);
        OnLootObjectLostCallback += () => hudManager?.GetElements().HideMessage();
    }

    protected override void OnEnabled() => lootObjectSearch.Start(SearchLootObject, false);

    protected override void OnDisabled() => lootObjectSearch.Stop();

    protected virtual IEnumerator SearchLootObject()
    {
        // Built once per start, so a new searchRate takes effect when the search is next started.
        Wait pause = Wait.Seconds(searchRate);
        (remembered, isFound) = (null, false);
        while (true)
        {
            Look(searchPoint ?? Transform);
            yield return pause;
        }
    }

    private void Look(Transform eye)
    {
        bool metSomething = Physics.Raycast(
            eye.Position,
            eye.Forward,
            out RayHit hit,
            searchDistance,
            cullingLayer,
            Triggers.Ignore
        );
        // A pick-up whose model is hidden counts as not found, so its prompt goes away once it is
        // taken.
        if (metSomething && hit.Transform.Get<LootObjectBase>() is { } loot && loot.IsEnabled())
        {
            // A steady gaze makes one offer, not one per look.
            if (loot != remembered)
                Offer(loot);
            return;
        }

        if (!metSomething)
            Withdraw();
        if (isFound)
            OnLootObjectLostCallback?.Invoke();
        isFound = false;
    }

    private void Offer(LootObjectBase loot)
    {
        // Moving straight from one pick-up to another never passes through a miss, so the former
        // offer has to end here.
        Withdraw();
        loot.Loot(Transform);

        // One that was taken on sight has nothing left to prompt for.
        if (!loot.IsEnabled())
            return;
        remembered = loot;
        if (!isFound)
            OnLootObjectFindCallback?.Invoke(loot);
        isFound = true;
    }

    private void Withdraw()
    {
        // The remembered pick-up may have been destroyed after it was taken, hence the check
        // before the call.
        if (remembered.Exists())
            remembered.Loot(null);
        remembered = null;
    }
}
