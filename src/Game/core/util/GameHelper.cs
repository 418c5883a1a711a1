namespace Game.Orvel;

/// <summary>Helpers that the whole game shares. This part serves time, geometry and scene objects.</summary>
public static partial class GameHelper
{
    private const float PortraitAspect = 9f / 16f;

    public static readonly float minDeltaTime = 0.25f / StaticDatas.targetFrameRate;
    public static readonly float maxDeltaTime = 3f / StaticDatas.targetFrameRate;

    public static float GameTime => Time.Now;

    /// <summary>The frame's scaled time, kept near that of the target frame rate.</summary>
    public static float deltaTime => Math.Clamp(Time.Delta, minDeltaTime, maxDeltaTime);

    public static void SetLayer(SceneObject target, int layer, bool includeChildren = true)
    {
        if (includeChildren)
            target.SetLayerOfTree(layer);
        else
            target.Layer = layer;
    }

    public static void SetLayer(Transform target, int layer, bool includeChildren = true) =>
        SetLayer(target.SceneObject, layer, includeChildren);

    public static bool IsSceneLayer(SceneObject target) =>
        target.Layer == Layers.GroundLayer || target.Layer == Layers.EnvironmentLayer;

    public static void SetActive(Transform target, bool state) => target.SceneObject.SetActive(state);

    /// <summary>The first of the root and its active descendants with that name, depth first.</summary>
    public static Transform? FindInChildren(Transform root, string name) =>
        FindDepthFirst(root, name, activeOnly: true);

    public static SceneObject? FindInChildren(SceneObject root, string name) =>
        FindInChildren(root.Transform, name)?.SceneObject;

    /// <summary>The first of the parent and all its descendants with that name, depth first.</summary>
    public static Transform? GetTransformByName(Transform parent, string name) =>
        FindDepthFirst(parent, name, activeOnly: false);

    /// <summary>A descendant by name or path, active or not. A direct child comes before deeper ones.</summary>
    public static Transform? FindChildByRecursion(Transform? parent, string name)
    {
        if (!parent.Exists())
            return null;

        var found = parent.Find(name);
        for (var i = 0; found is null && i < parent.ChildCount; i++)
            found = FindChildByRecursion(parent.Children[i], name);
        return found;
    }

    public static SceneObject? FindChildByRecursion(SceneObject? parent, string name) =>
        FindChildByRecursion(parent?.Transform, name)?.SceneObject;

    /// <summary>The number in the nearest name of the form "tile:7" on the way to the root, or the greatest integer.</summary>
    public static int GetTileIdxFromObject(SceneObject target)
    {
        var node = target.Transform;
        while (!node.Name.Contains(':') && node.Parent is not null)
            node = node.Parent;
        return node.Name.Split(':') is [_, var number] && short.TryParse(number, out var index) ? index : int.MaxValue;
    }

    /// <summary>The vertical field of view that is as wide on this screen as the given one on a portrait phone.</summary>
    public static float AdaptiveFov(float fov)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(fov / 2f)) * PortraitAspect / (Screen.Size.X / Screen.Size.Y);
        return 2f * float.RadiansToDegrees(MathF.Atan(halfHeight));
    }

    public static Component GetOrAddComponent(SceneObject target, Type type) =>
        SceneObjectUtils.GetOrAddComponent(target, type);

    public static T GetOrAddComponent<T>(SceneObject target)
        where T : Component, new() => target.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(Transform target)
        where T : Component, new() => target.SceneObject.GetOrAdd<T>();

    public static Component ReplaceComponent(SceneObject target, Type type) =>
        SceneObjectUtils.ReplaceComponent(target, type);

    public static T ReplaceComponent<T>(SceneObject target)
        where T : Component, new() => SceneObjectUtils.ReplaceComponent<T>(target);

    public static T ReplaceComponent<T>(Transform target)
        where T : Component, new() => SceneObjectUtils.ReplaceComponent<T>(target.SceneObject);

    public static bool IsInvaildValue(float value) => !float.IsFinite(value);

    public static bool IsInvaildVector(Vector3 vector) =>
        IsInvaildValue(vector.X) || IsInvaildValue(vector.Y) || IsInvaildValue(vector.Z);

    public static Vector3 ClampByMagnitude(Vector3 vector, float maxMag) =>
        vector.Length > maxMag ? vector * (maxMag / vector.Length) : vector;

    /// <summary>Brings each Euler angle one turn nearer to the range -180 to 180.</summary>
    public static Vector3 NormalizeAngle(Vector3 angles) =>
        new(WrapOnce(angles.X), WrapOnce(angles.Y), WrapOnce(angles.Z));

    /// <summary>A touch's movement scaled from the real time that it took to the frame's time.</summary>
    public static Vector2 FixedTouchDelta(Touch touch)
    {
        var factor = Time.Delta / Time.UnscaledDelta;
        return touch.Delta * (factor == 0f || IsInvaildValue(factor) ? 1f : factor);
    }

    /// <summary>A colour from "#RGB", "#RRGGBB", either with alpha, or a name; all zero for anything else.</summary>
    public static Color GetColorByString(string html)
    {
        if (html is ['#', .. var digits])
        {
            var longForm = digits.Length <= 4 ? string.Concat(digits.Select(digit => new string(digit, 2))) : digits;
            return Color.TryParseHex(longForm, out var color) ? color : Color.Clear;
        }

        var named = System.Drawing.Color.FromName(html);
        return Color.FromBytes(named.R, named.G, named.B, named.A);
    }

    private static float WrapOnce(float degrees) =>
        degrees switch
        {
            > 180f => degrees - 360f,
            < -180f => degrees + 360f,
            _ => degrees,
        };

    private static Transform? FindDepthFirst(Transform node, string name, bool activeOnly)
    {
        if (node.Name == name)
            return node;

        foreach (var child in node.Children)
        {
            if ((!activeOnly || child.SceneObject.IsActive) && FindDepthFirst(child, name, activeOnly) is { } found)
                return found;
        }
        return null;
    }
}
