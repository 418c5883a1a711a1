/*
 * Holds the carried items still until the bot's death, then releases them. OnCreated prepares each
 * item and subscribes ThrowAllItems to the death event; ThowItem releases a single one by index.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Throws away what a bot carries when it dies. Nothing is given back at its revival.</summary>
public class AIItemDropper : Component
{
    public Item[] items = [];

    public event Action? OnThrowAllItemsCallback;

    /// <summary>
    /// The parameters only match the death event's signature: each item flies by its own force and
    /// direction, not by those of the killing blow.
    /// </summary>
    public virtual void ThrowAllItems(bool isHead, Vector3 force)
    {
        foreach (var item in items)
            item.Throw();
        OnThrowAllItemsCallback?.Invoke();
    }

    public void ThowItem(int index) => items[index].Throw();

    public Item GetItem(int index) => items[index];

    public void SetItem(int index, Item value) => items[index] = value;

    public Item[] GetItems() => items;

    public void SetItems(Item[] value) => items = value;

    protected override void OnCreated()
    {
        InitializeAllItems();
        Get<ObjectHealth>()?.OnDeadCallback += ThrowAllItems;
    }

    protected virtual void InitializeAllItems()
    {
        // Item is a struct, so it is taken by reference: Initialize on a copy would lose the rigid
        // body it finds.
        foreach (ref var item in items.AsSpan())
            item.Initialize();
    }

    /// <summary>A carried object with a rigid body. It is thrown in a world direction, whichever way the bot faces.</summary>
    public struct Item(SceneObject itemObject, float throwForce, Vector3 throwDirection)
    {
        private RigidBody? itemRigidbody;

        /// <summary>
        /// Has to run before Throw, which otherwise knows no body and only shows and detaches the
        /// object.
        /// </summary>
        public void Initialize()
        {
            itemRigidbody = itemObject.Get<RigidBody>();
            // Kinematic while carried, so that physics does not pull the item away from the bot.
            itemRigidbody?.IsKinematic = true;
        }

        public readonly void Throw()
        {
            itemObject.SetActive(true);
            // Detached first, so that the item no longer follows the bot's transform once physics
            // takes over.
            itemObject.Transform.SetParent(null);
            itemRigidbody?.IsKinematic = false;
            // With no positive force the item simply drops.
            if (throwForce > 0)
                itemRigidbody?.AddForce(throwDirection * throwForce, PushKind.Impulse);
        }

        public SceneObject GetItemObject() => itemObject;

        public void SetItemObject(SceneObject value) => itemObject = value;

        public float GetThrowForce() => throwForce;

        public void SetThrowForce(float value) => throwForce = value;

        public Vector3 GetThrowDirection() => throwDirection;

        public void SetThrowDirection(Vector3 value) => throwDirection = value;
    }
}
