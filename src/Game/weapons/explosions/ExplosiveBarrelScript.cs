namespace Game;

/// <summary>A barrel that blows up a moment after <see cref="explode"/> is set. Its blast is all show, and hurts nobody.</summary>
public class ExplosiveBarrelScript : Component
{
    /// <summary>The weapon row that gives the blast its radius and force.</summary>
    public const int BlastWeaponId = 667;

    private const float DebrisSeconds = 3f;

    public bool explode;
    public SceneObject? explosionTemplate;
    public SceneObject? destroyedBarrelTemplate;
    public float minTime = 0.05f;
    public float maxTime = 0.25f;
    public float explosionRadius = 12.5f;
    public float explosionForce = 4000f;
    public Hit currentHitStruct;

    private float randomTime;
    private bool routineStarted;

    public int GroupId { get; set; }
    public Actor? Owner { get; set; }

    /// <summary>Being hit does nothing by itself.</summary>
    public void OnTakeDamage(WeaponInfo attacker) { }

    public IEnumerator Explode()
    {
        yield return Wait.Seconds(randomTime);
        LeaveBehind(destroyedBarrelTemplate);
        if (GameDataManager.WeaponInfoDic.TryGetValue(BlastWeaponId, out WeaponInfo? blast))
            GameHelper.DoExplosion(
                Transform.Position,
                blast.ExplodeRadius,
                blast.ExplodeForce,
                blast,
                Owner,
                currentHitStruct
            );
        LeaveBehind(explosionTemplate);
        SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (explode && !routineStarted)
        {
            routineStarted = true;
            randomTime = Rng.Range(minTime, maxTime);
            StartRoutine(Explode());
        }
        if (GameMenu.Instance.state == GameState.Ready)
            SceneObject.Destroy();
    }

    private void LeaveBehind(SceneObject? template) =>
        template?.Clone(Transform.Position, Transform.Rotation).Destroy(DebrisSeconds);
}
