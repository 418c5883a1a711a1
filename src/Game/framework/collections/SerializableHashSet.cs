/*
 * Wraps a HashSet and forwards the set operations to it. For storing, OnBeforeSerialize copies the
 * items to a list, and OnAfterDeserialize builds a new set from that list and drops it.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>A set that is stored as a list. A comparer does not survive storing.</summary>
public class SerializableHashSet<T>(IEnumerable<T> items, IEqualityComparer<T>? comparer = null)
    : SerializableHashSetBase,
        ISet<T>
{
    /// <summary>
    /// Replaced on load, so a subclass must not hold on to an earlier reference.
    /// </summary>
    [NotCloned]
    protected HashSet<T> hashSet = new(items, comparer);

    private List<T>? keys;

    public SerializableHashSet()
        : this([], null) { }

    public SerializableHashSet(IEqualityComparer<T> comparer)
        : this([], comparer) { }

    public int Count => hashSet.Count;
    public IEqualityComparer<T> Comparer => hashSet.Comparer;
    public bool IsReadOnly => false;

    public override void OnBeforeSerialize() => keys = [.. hashSet];

    /// <summary>
    /// The right side is evaluated in full before either field is assigned, so the list is read
    /// before it is cleared. Without a list the current set stays. The new set uses the default
    /// comparer: one that ignored case and held "A" no longer finds "a" after a load.
    /// </summary>
    public override void OnAfterDeserialize() => (hashSet, keys) = (keys is null ? hashSet : [.. keys], null);

    public bool Add(T item) => hashSet.Add(item);

    /// <summary>
    /// The interface's version returns nothing, so it hides whether the item was already there.
    /// </summary>
    void ICollection<T>.Add(T item) => Add(item);

    public bool Remove(T item) => hashSet.Remove(item);

    public int RemoveWhere(Predicate<T> match) => hashSet.RemoveWhere(match);

    public void Clear() => hashSet.Clear();

    public bool Contains(T item) => hashSet.Contains(item);

    public void CopyTo(T[] array, int start = 0) => hashSet.CopyTo(array, start);

    public void CopyTo(T[] array, int start, int count) => hashSet.CopyTo(array, start, count);

    public void UnionWith(IEnumerable<T> other) => hashSet.UnionWith(other);

    public void IntersectWith(IEnumerable<T> other) => hashSet.IntersectWith(other);

    public void ExceptWith(IEnumerable<T> other) => hashSet.ExceptWith(other);

    /// <summary>
    /// Keeps what is in just one of the two: {1, 2} with {2, 3} becomes {1, 3}.
    /// </summary>
    public void SymmetricExceptWith(IEnumerable<T> other) => hashSet.SymmetricExceptWith(other);

    public bool IsSubsetOf(IEnumerable<T> other) => hashSet.IsSubsetOf(other);

    public bool IsSupersetOf(IEnumerable<T> other) => hashSet.IsSupersetOf(other);

    /// <summary>
    /// Equal sets fail here but pass IsSubsetOf.
    /// </summary>
    public bool IsProperSubsetOf(IEnumerable<T> other) => hashSet.IsProperSubsetOf(other);

    public bool IsProperSupersetOf(IEnumerable<T> other) => hashSet.IsProperSupersetOf(other);

    public bool Overlaps(IEnumerable<T> other) => hashSet.Overlaps(other);

    /// <summary>
    /// Order and repeats do not count: {1, 2} equals [2, 1, 1].
    /// </summary>
    public bool SetEquals(IEnumerable<T> other) => hashSet.SetEquals(other);

    public void TrimExcess() => hashSet.TrimExcess();

    public IEnumerator<T> GetEnumerator() => hashSet.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
