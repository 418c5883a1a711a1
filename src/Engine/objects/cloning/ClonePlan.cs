/*
 * Decides, for each type met while cloning, whether its values are shared, dropped or copied, and
 * which fields a copy needs. For hands out the plans: it builds one by reflection when a type is
 * first asked for and keeps it for all threads. The constructor settles the rule first, since the
 * field list depends on it, then splits the fields between one generated method and a list to be
 * copied one by one. TreeCloner reads the plan, creates the blank instance through it and does the
 * copying.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

internal enum CloneRule
{
    /// <summary>The clone gets the same value or reference.</summary>
    Share,

    /// <summary>Run-time state, which the clone does without.</summary>
    Drop,
    CopyArray,

    /// <summary>Filled again entry by entry, because copied keys hash differently.</summary>
    RefillDictionary,
    RefillSet,
    CopyFields,
}

/// <summary>How values of one type are cloned, worked out once.</summary>
internal sealed class ClonePlan
{
    /// <summary>
    /// DeclaredOnly gives one class level at a time, because reflection leaves out a base class's
    /// private fields when asked about a derived class. FieldsOf climbs the levels itself.
    /// </summary>
    public const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ClonePlan> Plans = new();

    private readonly Type type;
    private readonly bool hasPlainConstructor;

    private ClonePlan(Type type)
    {
        this.type = type;
        Rule = RuleFor(type);
        Fields = Rule is CloneRule.Share or CloneRule.Drop ? [] : [.. FieldsOf(type).Where(IsCloned)];
        hasPlainConstructor = type.GetConstructor(OwnFields, Type.EmptyTypes) is not null;

        // A struct gets no generated copier, because the casts in MakeCopier are for class
        // instances. This also ends the nested call to For in HoldsPlainValue one level down.
        FieldInfo[] plain = type.IsValueType ? [] : [.. Fields.Where(HoldsPlainValue)];
        CopyPlainValues = plain.Length > 0 ? MakeCopier(type, plain) : null;
        DeepFields = CopyPlainValues is null ? Fields : [.. Fields.Except(plain)];
    }

    public CloneRule Rule { get; }

    public FieldInfo[] Fields { get; }

    /// <summary>Copies at once, without boxing them, the fields whose values a clone simply shares; null if none.</summary>
    public Action<object, object>? CopyPlainValues { get; }

    /// <summary>The fields that <see cref="CopyPlainValues"/> leaves to be copied one by one.</summary>
    public FieldInfo[] DeepFields { get; }

    public static ClonePlan For(Type type) => Plans.GetOrAdd(type, static type => new ClonePlan(type));

    /// <summary>A new instance, with what its constructor gives it if that takes no argument.</summary>
    public object CreateBlank() =>
        hasPlainConstructor
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);

    private static bool HoldsPlainValue(FieldInfo field) =>
        field.FieldType.IsValueType && For(field.FieldType).Rule == CloneRule.Share;

    private static Action<object, object> MakeCopier(Type type, FieldInfo[] fields)
    {
        var method = new DynamicMethod(
            "CopyPlainValuesOf" + type.Name,
            null,
            [typeof(object), typeof(object)],
            type.Module,
            skipVisibility: true
        );
        ILGenerator code = method.GetILGenerator();
        // Argument 0 is the original and 1 the copy. Each round pushes the copy, then the
        // original, swaps the original for its field's value and stores that in the copy.
        foreach (FieldInfo field in fields)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    private static CloneRule RuleFor(Type type)
    {
        // The order matters: an enumerator may be a struct, and dictionaries and sets would
        // otherwise fall through to CopyFields at the end.
        if (IsRunTimeState(type))
            return CloneRule.Drop;
        if (type.IsArray)
            return CloneRule.CopyArray;
        // A struct of two floats is shared, but one with a string field counts as holding a
        // reference and is copied field by field.
        if (type.IsValueType)
            return HoldsReferences(type) ? CloneRule.CopyFields : CloneRule.Share;
        if (DerivesFrom(type, typeof(Dictionary<,>)))
            return CloneRule.RefillDictionary;
        if (DerivesFrom(type, typeof(HashSet<>)))
            return CloneRule.RefillSet;

        // A string is shared whole, while a List is copied by its fields, which gives the clone
        // its own backing array.
        bool isLibraryObject = IsOfStandardLibrary(type) && type.Namespace != typeof(List<>).Namespace;
        bool isAsset = type.IsAssignableTo(typeof(Asset)) || type.IsDefined(typeof(SharedByClonesAttribute), false);
        return isLibraryObject || isAsset ? CloneRule.Share : CloneRule.CopyFields;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        // Stops at the first level that keeps its own fields, so nothing above it is read either.
        // TreeCloner fills those levels by other means, such as refilling entries or BindLike.
        for (Type? level = type; level is not null && !KeepsItsOwnFields(level); level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(OwnFields))
                yield return field;
        }
    }

    private static bool KeepsItsOwnFields(Type level) =>
        level == typeof(Component)
        || level == typeof(Transform)
        || Is(level, typeof(Dictionary<,>))
        || Is(level, typeof(HashSet<>))
        || Is(level, typeof(EventListBase<>));

    /// <summary>
    /// Judges by the declared type. A delegate in a field of type object passes here and is dropped
    /// in TreeCloner.Copy.
    /// </summary>
    private static bool IsCloned(FieldInfo field) =>
        !field.IsDefined(typeof(NotClonedAttribute)) && !IsRunTimeState(field.FieldType);

    private static bool IsRunTimeState(Type type) =>
        type.IsAssignableTo(typeof(Delegate))
        || type.IsAssignableTo(typeof(IEnumerator))
        || type.IsDefined(typeof(NotClonedAttribute));

    /// <summary>
    /// The primitive test also ends the recursion, because an int's only instance field is itself
    /// an int.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsPrimitive
        && !type.IsPointer
        && (!type.IsValueType || type.GetFields(OwnFields).Any(field => HoldsReferences(field.FieldType)));

    private static bool IsOfStandardLibrary(Type type) =>
        type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) ?? false;

    private static bool DerivesFrom(Type? type, Type generic) =>
        type is not null && (Is(type, generic) || DerivesFrom(type.BaseType, generic));

    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;
}
