namespace TavrinFPSRuntime;

/// <summary>A kind of ammunition: its pellets, their spread, and what they do to what they hit.</summary>
public class BulletItem : SceneItem
{
    /// <summary>Dealt by physical bullets. Rays deal their weapon's damage instead.</summary>
    public int damage = 5;
    public float impulse = 1.75f;

    /// <summary>The spread of each pellet in pitch and yaw, in degrees.</summary>
    public float ballsVariance;
    public int ballsNumber = 1;
    public DecalMapping? decalMapping;

    public Vector3 GetRandomVarianceDirection(Vector3 angles)
    {
        if (ballsVariance > 0f)
        {
            angles.X = Rng.Range(angles.X - ballsVariance, angles.X + ballsVariance);
            angles.Y = Rng.Range(angles.Y - ballsVariance, angles.Y + ballsVariance);
        }
        return angles;
    }

    public int GetDamage() => damage;

    public void SetDamage(int value) => damage = value;

    public float GetImpulse() => impulse;

    public void SetImpulse(float value) => impulse = value;

    public float GetBallsVariance() => ballsVariance;

    public void SetBallsVariance(float value) => ballsVariance = value;

    public int GetBallsNumber() => ballsNumber;

    public void SetBallsNumber(int value) => ballsNumber = value;

    public DecalMapping? GetDecalMapping() => decalMapping;

    public void SetDecalMapping(DecalMapping? value) => decalMapping = value;
}
