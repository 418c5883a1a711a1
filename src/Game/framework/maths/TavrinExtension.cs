/*
 * Gathers independent helpers, mostly extension methods, for transforms, layers, animator states,
 * identifiers and reflection. The freeze methods share With, which changes one component of a
 * vector before it is assigned back, and the assembly-less FindSubclassesOf forwards to the
 * overload that does the search.
 */
using System.Reflection;
using System.Text;

namespace TavrinFPSRuntime;

/// <summary>Conveniences on transforms, animators, masks and types.</summary>
public static class TavrinExtension
{
    /// <summary>
    /// With uses the numeric values 0, 1 and 2 as vector indexes, so the order must stay.
    /// </summary>
    public enum Axis
    {
        X,
        Y,
        Z,
    }

    /// <summary>Turns part of the way towards the target; call it every frame.</summary>
    public static void LookAt(this Transform referenes, Transform target, float smooth)
    {
        var look = Quaternion.LookRotation(target.Position - referenes.Position);
        // The fraction applies to the angle still left: a smooth of 5 at 0.02 seconds a frame
        // turns a tenth of it, so the turn slows near the target.
        referenes.Rotation = Quaternion.Slerp(referenes.Rotation, look, Time.Delta * smooth);
    }

    /// <summary>
    /// Sets the angle once; to hold it against other motion, call it again after that motion.
    /// </summary>
    public static void FreezeRotation(this Transform transform, Axis axis, float value) =>
        transform.LocalEulerAngles = With(transform.LocalEulerAngles, axis, value);

    public static void FreezePosition(this Transform transform, Axis axis, float value) =>
        transform.LocalPosition = With(transform.LocalPosition, axis, value);

    /// <summary>Sets every body of the tree but the first, which is the root's own.</summary>
    public static void SetKinematic(this Transform transform, bool value)
    {
        // Needs a body on the root: without one, the first child's body is skipped instead.
        foreach (var body in transform.GetAllInChildren<RigidBody>().Skip(1))
            body.IsKinematic = value;
    }

    public static void SetLayerRecursively(this Transform transform, int layer) =>
        transform.SceneObject.SetLayerOfTree(layer);

    public static void SetLayer(this SceneObject[] objects, int layer)
    {
        foreach (var each in objects)
            each.Layer = layer;
    }

    /// <summary>
    /// Climbs to the root and joins the names downwards, as in "Body/Arm/Hand".
    /// </summary>
    public static string GetPath(this Transform transform) =>
        transform.Parent is { } parent ? $"{parent.GetPath()}/{transform.Name}" : transform.Name;

    public static void CrossFadeInFixedTime(this Animator animator, AnimatorState state) =>
        animator.CrossFadeInFixedTime(state.nameHash, state.fixedTime, state.layer);

    /// <summary>
    /// Clears one bit: mask 15 without layer 2 is 15 &amp; ~4, which is 11. Layers must be 0 to 31,
    /// as the shift count wraps at 32.
    /// </summary>
    public static LayerMask ExcludeLayer(this LayerMask mask, int layerToRemove) => mask & ~(1 << layerToRemove);

    public static bool HasLayer(this LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>Random hexadecimal digits: a little fewer than asked for beyond eight, as hyphens count and then go.</summary>
    public static string GenerateID(int length)
    {
        var text = new StringBuilder();
        // A Guid's text has 36 characters with a hyphen after the eighth, so a length of 10 leaves
        // 9 digits and 36 leaves 32.
        while (text.Length < length)
            text.Append(Guid.NewGuid());
        return text.ToString(0, length).Replace("-", "");
    }

    /// <summary>
    /// Throws when the type carries several attributes of this kind; GetAttributes handles that
    /// case.
    /// </summary>
    public static T? GetAttribute<T>(this Type type)
        where T : Attribute => type.GetCustomAttribute<T>();

    public static T[] GetAttributes<T>(this Type type)
        where T : Attribute => [.. type.GetCustomAttributes<T>()];

    /// <summary>
    /// Searches only the assembly that declares T, so subclasses elsewhere need the overload below.
    /// </summary>
    public static IEnumerable<Type> FindSubclassesOf<T>(bool directDescendants) =>
        typeof(T).Assembly.FindSubclassesOf<T>(directDescendants);

    /// <summary>
    /// T itself is not included, and an interface as T finds no implementers, since only base
    /// classes are compared.
    /// </summary>
    public static IEnumerable<Type> FindSubclassesOf<T>(this Assembly assembly, bool directDescendants) =>
        assembly
            .GetTypes()
            .Where(type => directDescendants ? type.BaseType == typeof(T) : type.IsSubclassOf(typeof(T)));

    private static Vector3 With(Vector3 vector, Axis axis, float value)
    {
        // An axis outside the enum leaves the vector unchanged instead of indexing out of range.
        if (axis is >= Axis.X and <= Axis.Z)
            vector[(int)axis] = value;
        return vector;
    }
}
