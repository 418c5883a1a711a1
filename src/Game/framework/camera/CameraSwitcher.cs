namespace TavrinFPSRuntime;

/// <summary>Changes which camera the player sees through.</summary>
public interface ICameraSwitcher
{
    void OnSwitch();
}

/// <summary>A camera change that a health component makes on death or revival.</summary>
public abstract class CameraSwitcher : ICameraSwitcher
{
    protected HealthComponent healthComponent = null!;

    public abstract void OnSwitch();

    public virtual void Initialize(HealthComponent healthComponent) => this.healthComponent = healthComponent;

    public HealthComponent GetHealthComponent() => healthComponent;

    public void SetHealthComponent(HealthComponent value) => healthComponent = value;
}
