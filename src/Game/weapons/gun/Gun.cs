/*
 * Keeps the count of loaded rounds and refills it by the bullet or by the magazine, with attack,
 * magazine size, reload speed and buffs taken from the row of the weapon's level. Init does the
 * base set-up, subscribes to the refresh event, applies the level and only then fills the
 * magazine, because its size comes from that row. The subscription ends with OnUnload or
 * OnDestroyed, whichever comes first.
 */
namespace Game.Shooter;

/// <summary>A gun that takes its values from its weapon's level rows.</summary>
public class Gun : BaseGun
{
    public Renderer[] SkinRenderers = [];
    public Dictionary<string, Transform> pointTransforms = [];
    public Texture[] defaultTextures = [];
    public float defaultReloadSpeed = 1f;

    /// <summary>
    /// True while the refresh event is subscribed to, so that a repeated Init does not subscribe
    /// twice.
    /// </summary>
    private bool inited;

    public override int LoadedBulletsLeft
    {
        get => LoadedBullets;
        set => LoadedBullets = value;
    }
    public override bool IsFullyLoaded => LoadedBullets >= MagazineSize;

    /// <summary>Writes the levelled attack and magazine size into the shared weapon row, where all its readers see them.</summary>
    public override void Init(Actor owner)
    {
        // A child named Aim takes the place of a muzzle set beforehand.
        Aim = Transform.Find("Aim")?.SceneObject ?? Aim;
        base.Init(owner);
        if (!inited)
            EventDispatcher.AddEventListener(Texts.EventRefreshWeaponData, RefreshData);
        inited = true;
        if (GameDataManager.WeaponLevelInfos.TryGetValue(WeaponId, out var levels) && levels.Count > 0)
        {
            bool isOnTrial = GameMenu.Instance.ShowingWeaponCanTrialId == WeaponId;
            // The level is used as an index into the rows, so it must be below their count. A
            // weapon on trial shows its last row: with 10 rows that is index 9.
            int level = isOnTrial ? levels.Count - 1 : UserData.GetWeaponLevel(WeaponId);
            ApplyLevel(levels[level], level);
        }

        // Read after ApplyLevel, which may just have changed the size in the weapon row. Without
        // level rows the row's own size stands.
        MagazineSize = LoadedBullets = WeaponInfo.MagazineSize;
        Error = WeaponInfo.BallisticOffset;
        ShellPoint = Transform.FindDescendant("Shell");
        RefreshData();
        if (!IsVisible)
            OnVisible();
    }

    public override void OnUnload()
    {
        base.OnUnload();
        StopListening();
    }

    public override bool LoadBullet()
    {
        // The temporary weapon is checked first, so trying to load one gives it back even when its
        // magazine is full.
        if (GivesBackTemporaryWeapon() || IsFullyLoaded)
            return false;
        LoadedBullets++;
        AnnounceBulletLoaded();
        // The last round is announced twice over: with 4 of 5 loaded, this call reports a loaded
        // bullet and then a full magazine.
        if (IsFullyLoaded)
            AnnounceFullyLoaded();
        return true;
    }

    public override bool LoadMagazine()
    {
        if (GivesBackTemporaryWeapon() || IsFullyLoaded)
            return false;
        LoadedBullets = MagazineSize;
        AnnounceFullyLoaded();
        return true;
    }

    /// <summary>
    /// Does not look at the count, so the caller must make sure that a round is left.
    /// </summary>
    protected override void Consume() => LoadedBullets--;

    protected override void OnDestroyed() => StopListening();

    /// <summary>
    /// May be called repeatedly, since both unloading and destruction end here; only the first call
    /// after an Init unsubscribes.
    /// </summary>
    private void StopListening()
    {
        if (inited)
            EventDispatcher.RemoveEventListener(Texts.EventRefreshWeaponData, RefreshData);
        inited = false;
    }

    /// <summary>A temporary weapon is never reloaded: it is taken away instead.</summary>
    private bool GivesBackTemporaryWeapon()
    {
        if (!Owner.IsPlayer || !GameWorld.Instance.IsUsingTempWeapon)
            return false;
        EventDispatcher.TriggerEvent(Texts.EventRecoverTempWeapon);
        return true;
    }

    private void ApplyLevel(WeaponLevelInfo row, int level)
    {
        weaponLevelInfo = row;
        defaultReloadSpeed = row.Reload;
        WeaponInfo.Attack = row.Attack + WeaponInfo.AttackGrowth();
        WeaponInfo.MagazineSize = row.Ammo;
        // Entries are keyed by template id, so applying a level again replaces the owner's earlier
        // entry instead of adding a second one.
        foreach (BuffParameterInjectionInfo buff in WeaponInfo.BuffInjections ?? [])
            Owner.BuffInjections[buff.StaticBuffTemplateId] = AtLevel(buff, row, level);
        if (IsLaserBullet)
            ProvideSubLasers(row.LaserCount);
    }

    private static BuffParameterInjectionInfo AtLevel(
        BuffParameterInjectionInfo original,
        WeaponLevelInfo row,
        int level
    )
    {
        // The changes go into the clone and leave the weapon row's entry at its base value.
        // Written to the entry itself, a value of 2 at level 3 would become 6, and 18 at the next
        // Init.
        BuffParameterInjectionInfo buff = GameDataManager.Clone(original);
        if (buff.IsReplaceAffectValue)
            buff.ReplaceAffectValue *= level;
        if (buff.IsReplaceAffectPercent)
            buff.ReplaceAffectPercent = row.AdsorptionDuration;
        if (buff.IsReplaceProb)
            buff.ReplaceProb = row.BulletBuffProb;
        if (buff.IsReplaceSummonRadius)
            buff.ReplaceSummonRadius = MathF.Max(row.PlasmaRadius, row.AdsorptionRadius);
        if (buff.IsReplaceSummonForceFactor)
            buff.ReplaceSummonForceFactor = row.AdsorptionStrength;
        return buff;
    }
}
