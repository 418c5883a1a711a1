/*
 * Animates a single icon and destroys its object at the end, so a clone serves for one flight.
 * EasyDiamondMove clones the template at the spawn position and calls Init straight away, which
 * rolls the times and the drift and then queues the whole path as one tween.
 */
namespace Game;

/// <summary>One currency icon: it hops aside, rests, flies to its counter and is gone.</summary>
public sealed class DiamondSpawner : Component
{
    private const float IconSize = 128f;
    private const float LeastDrift = 50f;
    private const float LeastRise = 100f;

    public Image ImgIcon = null!;
    public Sprite? SpriteDiamond;
    public Sprite? SpriteCoin;
    public Sprite? SpriteExp;
    public float UpTimeMin = 0.2f;
    public float UpTimeMax = 0.3f;
    public float DownTimeMin = 0.2f;
    public float DownTimeMax = 0.3f;
    public float StayTimeMin = 0.2f;
    public float StayTimeMax = 0.3f;
    public float FlyTimeMin = 0.6f;
    public float FlyTimeMax = 0.8f;

    /// <summary>
    /// Only stored for readers; the flight is the same either way.
    /// </summary>
    public bool isLevelFly { get; private set; }

    public void Init(Vector3 targetPosition, DiamondSpawnerType type, bool levelFly)
    {
        isLevelFly = levelFly;
        ImgIcon.Sprite = type switch
        {
            DiamondSpawnerType.Diamond => SpriteDiamond,
            DiamondSpawnerType.Coin => SpriteCoin,
            DiamondSpawnerType.Exp => SpriteExp,
            _ => ImgIcon.Sprite,
        };
        ImgIcon.Rect.SizeDelta = new Vector2(IconSize, IconSize);

        // Each icon rolls its own times, which spreads a burst out. With the default ranges a
        // flight lasts between 1.2 and 1.7 seconds.
        var upTime = Rng.Range(UpTimeMin, UpTimeMax);
        var downTime = Rng.Range(DownTimeMin, DownTimeMax);
        var stayTime = Rng.Range(StayTimeMin, StayTimeMax);
        var flyTime = Rng.Range(FlyTimeMin, FlyTimeMax);
        // The icon lands 50 to 100 units to the left or right, and peaks halfway there at a height
        // of 100 to 200.
        var drift = Rng.Range(LeastDrift, 2f * LeastDrift) * (Rng.Value > 0.5f ? 1f : -1f);
        var peak = Transform.LocalPosition + new Vector3(drift / 2f, Rng.Range(LeastRise, 2f * LeastRise), 0f);
        var landing = Transform.LocalPosition + new Vector3(drift, 0f, 0f);

        // The second move to landing covers no distance and serves as the rest. The hop uses local
        // positions, while the target is given to Move.
        Tween
            .On(Transform)
            .Unscaled()
            .LocalMove(peak, upTime)
            .LocalMove(landing, downTime)
            .LocalMove(landing, stayTime)
            .Move(targetPosition, flyTime)
            .Then(() => SceneObject.Destroy());
    }
}
