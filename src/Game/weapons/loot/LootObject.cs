/*
 * Carries a pick-up from offer to disappearance. Loot with a target first lets the subclass look
 * up the player's parts in OnBecomeVisible, then starts a coroutine if AvailableToLoot agrees;
 * Loot with null stops that coroutine and drops the lookups. The coroutine calls OnLoot, at once
 * or after a button press, and on success hides the model. A second routine then destroys the
 * object or brings it back.
 */
namespace TavrinFPSRuntime;

/// <summary>A pick-up that gives its content when found, or at a button, and then goes for good or for a while.</summary>
public abstract class LootObject : LootObjectBase
{
    public enum LootMode
    {
        Auto,
        Button,
    }

    /// <summary>The visible model. The pick-up counts as present while it is active.</summary>
    public SceneObject objectMesh = null!;
    public LootMode lootMode = LootMode.Auto;
    public string lootButton = "Loot Weapon";

    /// <summary>Comes back after <see cref="reActivateDelay"/> instead of being destroyed.</summary>
    public bool allowMultipleLoot;
    public int multipleLootCount = 2;
    public float reActivateDelay = 3f;
    public string defaultLootMessage = "HOLD [F] TO LOOT";
    public string alternativeLootMessage = "FULL";
    public AudioClip? lootSound;

    /// <summary>
    /// Bound to this component in OnCreated, so a clone has to build its own.
    /// </summary>
    [NotCloned]
    private CoroutineObject<Transform> lootProcessing = null!;

    private AudioSource? audioSource;
    /// <summary>
    /// True while an offer stands, so that repeated offers do not run OnBecomeVisible again.
    /// </summary>
    private bool isBecomeVisible;

    public override void Loot(Transform? target)
    {
        if (target == null)
        {
            lootProcessing.Stop();
            if (isBecomeVisible)
                OnBecomeInVisible();
            isBecomeVisible = false;
            return;
        }

        // Must come before AvailableToLoot, which in the subclasses reads what OnBecomeVisible has
        // stored.
        if (!isBecomeVisible)
            OnBecomeVisible(target);
        isBecomeVisible = true;
        if (AvailableToLoot())
            lootProcessing.Start(LootProcessing, target, false);
    }

    public override void AfterLoot() => OnBecomeInVisible();

    public override bool IsEnabled() => objectMesh.IsActive;

    public override string GetLootMessage() => AvailableToLoot() ? defaultLootMessage : alternativeLootMessage;

    public void PlayLootSound()
    {
        if (lootSound != null)
            audioSource?.PlayOneShot(lootSound);
    }

    public SceneObject GetObjectMesh() => objectMesh;

    public void SetObjectMesh(SceneObject value) => objectMesh = value;

    public LootMode GetLootMode() => lootMode;

    public void SetLootMode(LootMode value) => lootMode = value;

    public string GetLootButton() => lootButton;

    public void SetLootButton(string value) => lootButton = value;

    public bool AllowMultipleLoot() => allowMultipleLoot;

    public void AllowMultipleLoot(bool value) => allowMultipleLoot = value;

    public int GetMultipleLootCount() => multipleLootCount;

    public void SetMultipleLootCount(int value) => multipleLootCount = value;

    public float GetReActivateDelay() => reActivateDelay;

    public void SetReActivateDelay(float value) => reActivateDelay = value;

    public string GetDefaultLootMessage() => defaultLootMessage;

    public void SetDefaultLootMessage(string value) => defaultLootMessage = value;

    public string GetAlternativeLootMessage() => alternativeLootMessage;

    public void SetAlternativeLootMessage(string value) => alternativeLootMessage = value;

    public AudioClip? GetLootSound() => lootSound;

    public void SetLootSound(AudioClip? value) => lootSound = value;

    protected override void OnCreated()
    {
        audioSource = Get<AudioSource>();
        lootProcessing = new CoroutineObject<Transform>(this);
    }

    /// <summary>Gives the content. Returns false when the player could not take it after all.</summary>
    protected abstract bool OnLoot(Transform target);

    private IEnumerator LootProcessing(Transform target)
    {
        bool isTaken;
        do
        {
            // Each try in button mode waits for a press, so a refused take does not spin the loop
            // within one frame. Auto mode tries once and gives up.
            if (lootMode == LootMode.Button)
                yield return new WaitForAInput(lootButton, TavrinFPSRuntime.InputEvent.Pressed);
            isTaken = OnLoot(target);
        } while (!isTaken && lootMode == LootMode.Button);
        if (!isTaken)
            yield break;

        AfterLoot();
        objectMesh.SetActive(false);
        PlayLootSound();

        // On an object of its own, so that neither looking away nor this object's deactivation can cut it short.
        var timer = new SceneObject($"{Name} [Taken]");
        timer.Transform.StartRoutine(Vanish(timer));
    }

    private IEnumerator Vanish(SceneObject timer)
    {
        // The object stays active for the length of the clip, so that the sound can play out
        // before the object is switched off or destroyed.
        yield return lootSound != null ? Wait.Seconds(lootSound.Length) : null;
        if (allowMultipleLoot)
        {
            SceneObject.SetActive(false);
            yield return Wait.Seconds(reActivateDelay);
            // AfterLoot dropped the subclass's lookups but left this flag set. Clearing it makes
            // the next offer run OnBecomeVisible and fetch them again.
            isBecomeVisible = false;
            SceneObject.SetActive(true);
            objectMesh.SetActive(true);
        }
        else
        {
            SceneObject.Destroy();
        }
        // Comes last, because this routine runs on the timer object itself.
        timer.Destroy();
    }
}
