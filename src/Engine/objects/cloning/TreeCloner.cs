/*
 * Clones a scene object with its components and children in three passes over shared tables.
 * CopyStructure makes a blank for each object and component and records it in copies; CopyFields
 * then fills the blanks, with Copy following plain objects by their ClonePlan; event lists are
 * bound last, through Retarget. The first pass must finish before the second, so that a reference
 * to a part of the tree finds its copy wherever that part stands. The tables hold the work of one
 * clone and are emptied after it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>
/// Copies a tree into an inert one. Plain objects and collections are copied deep, references into the tree point into
/// the copy, and assets and other trees stay shared.
/// </summary>
internal sealed class TreeCloner
{
    // Each thread keeps one cloner and its tables, so that a clone in the middle of a battle makes only the copy.
    [ThreadStatic]
    private static TreeCloner? spare;

    /// <summary>
    /// Maps each original to its copy by identity, so that two equal but separate objects get
    /// separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];
    private readonly List<IBoundCalls> eventLists = [];
    private readonly Func<Delegate, Delegate> retarget;

    private TreeCloner() => retarget = Retarget;

    public static SceneObject Clone(SceneObject root)
    {
        if (root.IsDestroyed)
            throw new InvalidOperationException($"{root.Name} cannot be cloned, because it is destroyed.");

        // Taken out while it works, in case cloning ever nests.
        TreeCloner cloner = spare ?? new TreeCloner();
        spare = null;
        try
        {
            return cloner.CloneTree(root);
        }
        finally
        {
            // Emptied even after a failure, or the next clone on this thread would find stale
            // copies and the tables would keep the old tree alive.
            cloner.copies.Clear();
            cloner.originals.Clear();
            cloner.eventLists.Clear();
            spare = cloner;
        }
    }

    private SceneObject CloneTree(SceneObject root)
    {
        SceneObject clone = CopyStructure(root);
        foreach (Component original in originals)
            CopyFields(original, copies[original]);

        // Last, because a call may be bound to a plain object anywhere in the tree.
        foreach (IBoundCalls list in eventLists)
            ((IBoundCalls)copies[list]).BindLike(list, retarget);
        return clone;
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var transform = (Transform)CreateBlank(original.Transform);
        var copy = new SceneObject(original.Name, scene: null, transform)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copies[original] = copy;
        copy.SetActive(original.IsActive);
        transform.CopyLocalPoseFrom(original.Transform);

        // Starts at the second component, as the transform was made above.
        foreach (Component component in original.Components[1..])
            copy.Attach(CreateBlank(component));
        foreach (Transform child in original.Transform.ChildList)
            CopyStructure(child.SceneObject).Transform.SetParent(transform, keepWorldPose: false);
        return copy;
    }

    private Component CreateBlank(Component original)
    {
        var blank = (Component)ClonePlan.For(original.GetType()).CreateBlank();
        // Set by hand, because ClonePlan does not list the fields of Component itself.
        blank.Enabled = original.Enabled;
        copies[original] = blank;
        originals.Add(original);
        return blank;
    }

    private void CopyFields(object original, object copy)
    {
        (original as IStoredFields)?.OnBeforeSerialize();
        ClonePlan plan = ClonePlan.For(original.GetType());
        plan.CopyPlainValues?.Invoke(original, copy);
        foreach (FieldInfo field in plan.DeepFields)
            field.SetValue(copy, Copy(field.GetValue(original)));
        if (original is IBoundCalls list)
            eventLists.Add(list);
        (copy as IStoredFields)?.OnAfterDeserialize();
    }

    private object? Copy(object? value)
    {
        if (value is null)
            return null;
        // A member outside the tree is not in the table and comes back as itself, which keeps
        // other trees shared.
        if (value is SceneMember)
            return copies.GetValueOrDefault(value, value);

        ClonePlan plan = ClonePlan.For(value.GetType());
        // Reached when the declared type did not show it, as with a delegate in a field of type
        // object.
        if (plan.Rule == CloneRule.Drop)
            return null;
        if (plan.Rule == CloneRule.Share || Runtime.Current.IsService(value))
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;
        if (plan.Rule == CloneRule.CopyArray)
            return CopyArray((Array)value);

        // Recorded before it is filled, so that a cycle ends: if A points to B and B back to A,
        // copying B finds A's unfinished copy.
        object copy = copies[value] = plan.CreateBlank();
        if (plan.Rule == CloneRule.RefillDictionary)
            RefillDictionary((IDictionary)value, (IDictionary)copy);
        if (plan.Rule == CloneRule.RefillSet)
            RefillSet((IEnumerable)value, copy);
        // For a dictionary or set, this copies just the fields that a subclass adds, since the
        // entries are in already.
        CopyFields(value, copy);
        return copy;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;

        Type element = original.GetType().GetElementType()!;
        // The shallow clone is already complete for numbers and for structs without references, so
        // a float array skips the loop.
        bool isPlainData = element.IsValueType && ClonePlan.For(element).Rule == CloneRule.Share;
        if (isPlainData || original.Rank > 1)
            return copy;

        for (int i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(original.GetValue(i)), i);
        return copy;
    }

    private void RefillDictionary(IDictionary original, IDictionary copy)
    {
        foreach (DictionaryEntry entry in original)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
    }

    private void RefillSet(IEnumerable original, object copy)
    {
        // HashSet has no untyped interface for adding, so Add is found by reflection on the copy's
        // type.
        foreach (object? item in original)
            copy.GetType().GetMethod(nameof(HashSet<>.Add))!.Invoke(copy, [Copy(item)]);
    }

    private Delegate Retarget(Delegate call)
    {
        // A static method has no target, so null comes back as null and the same delegate is kept.
        object? target = Retarget(call.Target);
        return target == call.Target ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method);
    }

    // A lambda's captured variables are copied one level deep: those in the tree are swapped, and the rest shared.
    private object? Retarget(object? target)
    {
        if (target is null)
            return null;
        if (copies.TryGetValue(target, out object? known))
            return known;
        if (!target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
            return target;

        // Recorded before its fields are read, so that lambdas sharing one closure share its copy
        // too, and a closure that captures its own lambda does not recurse for ever.
        object closure = copies[target] = RuntimeHelpers.GetUninitializedObject(target.GetType());
        foreach (FieldInfo field in target.GetType().GetFields(ClonePlan.OwnFields))
        {
            object? captured = field.GetValue(target);
            field.SetValue(closure, captured is Delegate call ? Retarget(call) : Retarget(captured));
        }
        return closure;
    }
}
