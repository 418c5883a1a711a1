namespace Redoubt.Content;

/// <summary>The templates of everything that flashes, smokes, flies off or is left behind in a fight.</summary>
public static class Effects
{
    public const string BarrelPath = "Props/ExplodingBarrel";

    /// <summary>Flashes for the weapon in hand. They point along +Z and play when shown.</summary>
    public static SceneObject SmallFlash => Template(nameof(SmallFlash));
    public static SceneObject RifleFlash => Template(nameof(RifleFlash));
    public static SceneObject LargeFlash => Template(nameof(LargeFlash));

    /// <summary>A bot's flash with a tracer along +Z. Its root's particle system plays one shot.</summary>
    public static SceneObject EnemyFire => Template(nameof(EnemyFire));
    public static SceneObject FriendFire => Template(nameof(FriendFire));

    /// <summary>Casings fly off along +Z and remove themselves.</summary>
    public static SceneObject PistolCasing => Template(nameof(PistolCasing));
    public static SceneObject RifleCasing => Template(nameof(RifleCasing));
    public static SceneObject ShotgunShell => Template(nameof(ShotgunShell));

    /// <summary>Goes off, sound included, each time it is shown.</summary>
    public static SceneObject Explosion => Template(nameof(Explosion));

    /// <summary>An explosion that removes itself afterwards.</summary>
    public static SceneObject PassingExplosion => Template(nameof(PassingExplosion));
    public static SceneObject SmokeTrail => Template(nameof(SmokeTrail));
    public static SceneObject Barrel => Resources.Require<SceneObject>(BarrelPath);

    public static DecalMapping BulletMarks => Resources.Require<DecalMapping>(PathOf(nameof(BulletMarks)));
    public static DecalMapping ScorchMarks => Resources.Require<DecalMapping>(PathOf(nameof(ScorchMarks)));

    public static void Register()
    {
        Add(nameof(SmallFlash), () => MuzzleFlashes.InHand(size: 0.7f));
        Add(nameof(RifleFlash), () => MuzzleFlashes.InHand(size: 1f));
        Add(nameof(LargeFlash), () => MuzzleFlashes.InHand(size: 1.5f));
        Add(nameof(EnemyFire), () => MuzzleFlashes.WithTracer(Color.Hex(0xFF7A38)));
        Add(nameof(FriendFire), () => MuzzleFlashes.WithTracer(Color.Hex(0x8FD8FF)));
        Add(nameof(PistolCasing), Casings.Pistol);
        Add(nameof(RifleCasing), Casings.Rifle);
        Add(nameof(ShotgunShell), Casings.Shotgun);
        Add(nameof(Explosion), Explosions.Blast);
        Add(nameof(PassingExplosion), Explosions.PassingBlast);
        Add(nameof(SmokeTrail), Explosions.SmokeTrail);
        Add(nameof(BulletMarks), Impacts.Bullets);
        Add(nameof(ScorchMarks), Impacts.Scorches);
        Resources.Register(BarrelPath, ExplodingBarrel.Build);
        Resources.Register(Texts.EnemySpawnEffectPath, SpawnEffect.Build);
    }

    /// <summary>
    /// Paints the pictures that fire, smoke and marks wear. The first shot of a battle would otherwise paint several of
    /// them in one frame and hold it up.
    /// </summary>
    public static void PaintSprites()
    {
        Texture[] sprites =
        [
            FlameSprites.Burst,
            FlameSprites.Jet,
            FlameSprites.Billow,
            FlameSprites.Tracer,
            ParticleSprites.Glow,
            ParticleSprites.Ring,
            ParticleSprites.Chip,
        ];
        Material[] marks =
        [
            MarkSprites.Chipped,
            MarkSprites.Punched,
            MarkSprites.Splintered,
            MarkSprites.Dented,
            MarkSprites.Scorched,
        ];
        foreach (var texture in sprites.Concat(marks.Select(mark => mark.Texture)))
            _ = texture?.Pixels;
    }

    private static string PathOf(string name) => "Effects/" + name;

    private static SceneObject Template(string name) => Resources.Require<SceneObject>(PathOf(name));

    private static void Add<T>(string name, Func<T> build)
        where T : class => Resources.Register(PathOf(name), build);
}
