/*
 * Wraps a LinkedList and forwards to it, node operations included. Saving copies the values to a
 * plain list in order, and loading builds a new linked list from them, so the order survives but
 * the node objects do not.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>A linked list that is stored as a plain list, first to last.</summary>
public class SerializableLinkedList<T>(IEnumerable<T> items) : SerializableLinkedListBase, IReadOnlyCollection<T>
{
    [NotCloned]
    protected LinkedList<T> linkedList = new(items);

    private List<T>? values;

    public SerializableLinkedList()
        : this([]) { }

    public int Count => linkedList.Count;
    public bool IsSynchronized => false;
    public object SyncRoot => ((ICollection)linkedList).SyncRoot;

    public override void OnBeforeSerialize() => values = [.. linkedList];

    /// <summary>
    /// Nodes obtained before a load belong to the old list, and passing one to AddAfter, AddBefore
    /// or Remove then throws. With no stored values the current list and its nodes stay.
    /// </summary>
    public override void OnAfterDeserialize() =>
        (linkedList, values) = (values is null ? linkedList : new(values), null);

    /// <summary>
    /// The added node must not belong to a list yet, and the other must belong to this one.
    /// </summary>
    public void AddAfter(LinkedListNode<T> node, LinkedListNode<T> added) => linkedList.AddAfter(node, added);

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value) => linkedList.AddAfter(node, value);

    public void AddBefore(LinkedListNode<T> node, LinkedListNode<T> added) => linkedList.AddBefore(node, added);

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value) => linkedList.AddBefore(node, value);

    public void AddFirst(LinkedListNode<T> node) => linkedList.AddFirst(node);

    public LinkedListNode<T> AddFirst(T value) => linkedList.AddFirst(value);

    public void AddLast(LinkedListNode<T> node) => linkedList.AddLast(node);

    public LinkedListNode<T> AddLast(T value) => linkedList.AddLast(value);

    public void Remove(LinkedListNode<T> node) => linkedList.Remove(node);

    /// <summary>
    /// Searches from the front and removes the first match only: [1, 2, 1] without 1 is [2, 1]. The
    /// node overload needs no search.
    /// </summary>
    public bool Remove(T value) => linkedList.Remove(value);

    /// <summary>
    /// Throws on an empty list, as RemoveLast does.
    /// </summary>
    public void RemoveFirst() => linkedList.RemoveFirst();

    public void RemoveLast() => linkedList.RemoveLast();

    public void Clear() => linkedList.Clear();

    public bool Contains(T value) => linkedList.Contains(value);

    public LinkedListNode<T>? Find(T value) => linkedList.Find(value);

    /// <summary>
    /// Searches from the back; null means no match.
    /// </summary>
    public LinkedListNode<T>? FindLast(T value) => linkedList.FindLast(value);

    public void CopyTo(T[] array, int start) => linkedList.CopyTo(array, start);

    public IEnumerator<T> GetEnumerator() => linkedList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
