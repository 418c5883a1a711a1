namespace Game.Shooter;

/// <summary>Hears the alerts that are raised near its object.</summary>
public class AIListener : Component
{
    public event Action<Alert>? Heard;

    public void Hear(Alert alert) => Heard?.Invoke(alert);
}
