/*
 * Closes the serializable stack over SceneObject; it can start empty, with a capacity or from
 * given items.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>The idle objects of a pool.</summary>
public class StackSceneObject : SerializableStack<SceneObject>
{
    public StackSceneObject() { }

    public StackSceneObject(int capacity)
        : base(capacity) { }

    public StackSceneObject(IEnumerable<SceneObject> items)
        : base(items) { }
}
