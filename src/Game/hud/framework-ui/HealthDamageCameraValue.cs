namespace TavrinFPSRuntime.UI;

/// <summary>A band of health, both ends included, and the opacity that the damage overlay approaches in it.</summary>
public record struct HealthDamageCameraValue(float alpha, int minHealth, int maxHealth, float lerpSpeed)
{
    public float GetAlpha() => alpha;

    public void SetAlpha(float value) => alpha = value;

    public int GetMinHealth() => minHealth;

    public void SetMinHealth(int value) => minHealth = value;

    public int GetMaxHealth() => maxHealth;

    public void SetMaxHealth(int value) => maxHealth = value;

    public float GetLerpSpeed() => lerpSpeed;

    public void SetLerpSpeed(float value) => lerpSpeed = value;
}
