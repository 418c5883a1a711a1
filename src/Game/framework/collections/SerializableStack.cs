/*
 * Wraps a Stack and forwards to it, copying the items to a list for a save and pushing them into a
 * new stack on load.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>A stack that is stored as a list, top first.</summary>
public class SerializableStack<T> : SerializableStackBase, IReadOnlyCollection<T>
{
    [NotCloned]
    protected Stack<T> stack;

    private List<T>? values;

    public SerializableStack()
        : this(0) { }

    public SerializableStack(int capacity) => stack = new(capacity);

    /// <summary>
    /// Items are pushed in order, so the last one ends on top.
    /// </summary>
    public SerializableStack(IEnumerable<T> items) => stack = new(items);

    public int Count => stack.Count;
    public bool IsSynchronized => false;
    public object SyncRoot => ((ICollection)stack).SyncRoot;

    public override void OnBeforeSerialize() => values = [.. stack];

    /// <summary>
    /// Pushing 1, 2, 3 stores [3, 2, 1]; the reversal pushes 1 first and puts 3 back on top.
    /// Without it each load would turn the stack over.
    /// </summary>
    public override void OnAfterDeserialize() =>
        (stack, values) = (values is null ? stack : new(Enumerable.Reverse(values)), null);

    public void Push(T item) => stack.Push(item);

    /// <summary>
    /// Throws on an empty stack, as Peek does.
    /// </summary>
    public T Pop() => stack.Pop();

    public T Peek() => stack.Peek();

    public void Clear() => stack.Clear();

    public bool Contains(T item) => stack.Contains(item);

    public T[] ToArray() => stack.ToArray();

    public void CopyTo(T[] array, int start) => stack.CopyTo(array, start);

    public void TrimExcess() => stack.TrimExcess();

    public IEnumerator<T> GetEnumerator() => stack.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
