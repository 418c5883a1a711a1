namespace Redoubt.Content;

/// <summary>
/// Throws a casing clear of the gun, tumbling; it clinks about when it would reach the floor. A casing that the game's
/// pool handed out goes back to it for the next shot, any other is destroyed.
/// </summary>
public sealed class FlyingCasing : Component
{
    private const float FlightSeconds = 0.55f;

    private Vector3 velocity;
    private Vector3 spin;
    private float age;
    private bool hasLanded;

    protected override void OnEnabled()
    {
        var shooter = Camera.Main?.GetInParents<CharacterController>();
        velocity =
            Transform.Forward * Rng.Range(1.1f, 1.5f)
            + Vector3.Up * Rng.Range(0.3f, 0.7f)
            + Rng.InsideUnitSphere * 0.2f;
        velocity += shooter?.Velocity ?? Vector3.Zero;
        spin = new Vector3(0, Rng.Range(500f, 1100f), Rng.Range(-400f, 400f));
        (age, hasLanded) = (0, false);
        Require<MeshRenderer>().Enabled = true;
    }

    protected override void OnFrame()
    {
        if (hasLanded)
            return;

        velocity += Physics.Gravity * Time.Delta;
        Transform.Position += velocity * Time.Delta;
        Transform.Rotate(spin * Time.Delta);
        age += Time.Delta;
        if (age < FlightSeconds)
            return;

        hasLanded = true;
        Require<MeshRenderer>().Enabled = false;
        Require<AudioSource>().PlayOneShot(Sounds.Casing);
        if (GamePoolManager.Instance.IsSpawned(Transform))
            GamePoolManager.Instance.Despawn(SceneObject, Sounds.Casing.Length);
        else
            SceneObject.Destroy(Sounds.Casing.Length);
    }
}
