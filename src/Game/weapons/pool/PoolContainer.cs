/*
 * Stores idle clones of a template on a stack and settles what happens when the stack is empty or
 * full. Push deactivates an instance and stores it, while Pop activates the top one or falls back
 * on the allocator's rule. Capacity limits only how many wait here, not how many are out in the
 * scene. Reallocate and Fill stock the stack ahead of need.
 */
namespace TavrinFPSRuntime;

/// <summary>Keeps the idle instances of one template. The last one in is the first one out.</summary>
public class PoolContainer(PoolObject original, PoolContainerBase.Allocator allocator, int capacity)
    : PoolContainerBase,
        IEnumerable<SceneObject>
{
    public StackSceneObject objectsStack = new();
    public PoolObject original = original;
    public Allocator allocator = allocator;
    public int capacity = capacity;

    public PoolContainer(PoolObject original)
        : this(original, Allocator.Dynamic, 1) { }

    public virtual void Push(SceneObject? instance)
    {
        if (!instance.Exists())
            return;

        if (objectsStack.Count >= capacity)
        {
            instance.Destroy();
            return;
        }
        instance.SetActive(false);
        objectsStack.Push(instance);
    }

    public virtual SceneObject? Pop()
    {
        if (objectsStack.Count > 0)
        {
            SceneObject stored = objectsStack.Pop();
            // An instance may have been destroyed while it waited, so a dead entry is replaced by
            // a new clone, even under Fixed.
            SceneObject? instance = stored.Exists() ? stored : MakeInstance();
            instance?.SetActive(true);
            return instance;
        }

        if (allocator == Allocator.Fixed)
            return null;
        // Makes room for the clone's return: from a capacity of 1, three calls on an empty stack
        // raise it to 4.
        if (allocator == Allocator.Free)
            capacity++;
        return MakeInstance();
    }

    /// <summary>Takes one particular instance out, wherever it lies, so that it is not handed out again.</summary>
    public void Withdraw(SceneObject instance) =>
        objectsStack = new StackSceneObject(objectsStack.Reverse().Where(stored => stored != instance));

    public virtual bool TryPeek(out SceneObject? top)
    {
        top = objectsStack.Count > 0 ? objectsStack.Peek() : null;
        return top != null;
    }

    public virtual void Reallocate(Allocator allocator, int size)
    {
        this.allocator = allocator;
        capacity = size;
        // Only the difference is destroyed or cloned: with 5 waiting, a size of 3 destroys two,
        // and a size of 8 clones three.
        DestroyAllBut(size);
        // Counts down from a fixed number, so the loop ends even if the template is gone and Push
        // ignores each null.
        for (int missing = size - objectsStack.Count; missing > 0; missing--)
            Push(MakeInstance());
    }

    /// <summary>Adds inactive copies, under a holder, until this many wait; none of their callbacks runs meanwhile.</summary>
    public void Fill(int count, Transform holder)
    {
        capacity = Math.Max(capacity, count);
        while (objectsStack.Count < count && original.Exists())
        {
            var copy = original.SceneObject.CloneInactive(holder);
            copy.Get<PoolObject>()?.PrepareTimedReturn();
            // Goes round Push, as the copy is inactive already and the capacity was raised above
            // to hold it.
            objectsStack.Push(copy);
        }
    }

    public override int GetLength() => objectsStack.Count;

    public IEnumerator<SceneObject> GetEnumerator() => objectsStack.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public StackSceneObject GetObjectsStack() => objectsStack;

    public PoolObject GetOriginal() => original;

    public Allocator GetAllocator() => allocator;

    public int GetSize() => capacity;

    internal void DestroyAllBut(int count)
    {
        // A negative count is taken as zero, or the loop would pop an empty stack.
        while (objectsStack.Count > Math.Max(count, 0))
        {
            SceneObject surplus = objectsStack.Pop();
            if (surplus.Exists())
                surplus.Destroy();
        }
    }

    /// <summary>
    /// Gives null once the template is destroyed, so callers of Pop must expect null whatever the
    /// allocator.
    /// </summary>
    private SceneObject? MakeInstance() => original.Exists() ? original.SceneObject.Clone() : null;
}
