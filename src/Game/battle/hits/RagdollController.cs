namespace Game;

/// <summary>Takes a character's body parts out of the simulation: they follow the animation and only sense contact.</summary>
public sealed class RagdollController : Component
{
    private BodyPart[] bodyParts = [];

    public void Init()
    {
        foreach (var part in bodyParts)
        {
            part.Body?.IsKinematic = true;
            part.Collider?.IsTrigger = true;
        }
    }

    protected override void OnCreated() => bodyParts = [.. GetAllInChildren<BodyPart>()];

    protected override void OnFirstFrame() => Init();
}
