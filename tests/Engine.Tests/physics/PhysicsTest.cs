/*
 * Gives the physics tests short ways to build scenery and a Witness that records what physics
 * reports. At places a named object; Block and Ball build on it by adding colliders, and Floor is
 * a wide Block.
 */
namespace Redoubt.Tests;

/// <summary>Small scenery for the physics tests.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static SceneObject At(Vector3 position, string name = "Thing")
    {
        var thing = new SceneObject(name);
        thing.Transform.Position = position;
        return thing;
    }

    protected static BoxCollider Block(Vector3 centre, Vector3 size, Vector3 angles = default)
    {
        SceneObject block = At(centre, "Block");
        // Turned before the collider is added, so the box starts out in its final pose.
        block.Transform.EulerAngles = angles;
        return block.Add<BoxCollider>(box => box.Size = size);
    }

    /// <summary>Ground whose top is at height 0.</summary>
    protected static BoxCollider Floor() => Block((0, -0.5f, 0), (200, 1, 200));

    protected static RigidBody Ball(Vector3 position, float radius = 0.1f)
    {
        SceneObject ball = At(position, "Ball");
        // The collider is on the object before the body, so the body has its shape from the start.
        ball.Add<SphereCollider>(sphere => sphere.Radius = radius);
        return ball.Add<RigidBody>();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");

    /// <summary>Notes down what physics tells its object.</summary>
    protected sealed class Witness : Component, IContactListener, ITriggerListener
    {
        public List<Contact> Contacts { get; } = [];
        public List<string> Crossings { get; } = [];
        public Action? OnTouch { get; set; }
        /// <summary>
        /// Hears every layer unless a test narrows it, which can be done in the callback given to
        /// Add.
        /// </summary>
        public int HeardLayers { get; set; } = Physics.AllLayers;

        public void OnContact(Contact contact)
        {
            Contacts.Add(contact);
            // Called after the contact is stored, so the hook can already find it in Contacts.
            OnTouch?.Invoke();
        }

        public void OnTriggerEnter(Collider other) => Crossings.Add($"enter {other.Name}");

        public void OnTriggerExit(Collider other) => Crossings.Add($"exit {other.Name}");
    }
}
