/*
 * Wraps a Queue and forwards to it, copying the items to a list for a save and building a new
 * queue from that list on load.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>A queue that is stored as a list, front first.</summary>
public class SerializableQueue<T> : SerializableQueueBase, IReadOnlyCollection<T>
{
    [NotCloned]
    protected Queue<T> queue;

    private List<T>? values;

    public SerializableQueue()
        : this(0) { }

    public SerializableQueue(int capacity) => queue = new(capacity);

    public SerializableQueue(IEnumerable<T> items) => queue = new(items);

    public int Count => queue.Count;
    public bool IsSynchronized => false;
    public object SyncRoot => ((ICollection)queue).SyncRoot;

    public override void OnBeforeSerialize() => values = [.. queue];

    /// <summary>
    /// A queue enumerates in the order it dequeues, so no reversal is needed: 1, 2, 3 is stored as
    /// [1, 2, 3] and 1 still leaves first. Without a list the current queue stays.
    /// </summary>
    public override void OnAfterDeserialize() => (queue, values) = (values is null ? queue : new(values), null);

    public void Enqueue(T item) => queue.Enqueue(item);

    /// <summary>
    /// Throws on an empty queue, as Peek does, so check Count first.
    /// </summary>
    public T Dequeue() => queue.Dequeue();

    public T Peek() => queue.Peek();

    public void Clear() => queue.Clear();

    public bool Contains(T item) => queue.Contains(item);

    public T[] ToArray() => queue.ToArray();

    public void CopyTo(T[] array, int start) => queue.CopyTo(array, start);

    public void TrimExcess() => queue.TrimExcess();

    public IEnumerator<T> GetEnumerator() => queue.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
