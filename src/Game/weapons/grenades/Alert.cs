namespace Game.Shooter;

/// <summary>A noise, such as an explosion's, which listeners within its range hear.</summary>
public class Alert : Component
{
    public float Range = 20f;
    public bool AutoActivate = true;
    public bool IsHostile;
    public Actor? Generator;

    public void Activate()
    {
        foreach (AIListener listener in Scenes.FindAll<AIListener>())
        {
            if (Vector3.Distance(listener.Transform.Position, Transform.Position) <= Range)
                listener.Hear(this);
        }
    }

    protected override void OnEnabled()
    {
        if (AutoActivate)
            Activate();
    }
}
