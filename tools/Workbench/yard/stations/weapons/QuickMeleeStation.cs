/*
 * Gives the player a melee attack and sets a dummy four units ahead that revives after it falls.
 * Outfit configures the attacker, and Open relies on it when it hooks up the weapon's kick and
 * starts the attack routine. The status line casts a ray of its own to report reach.
 */
namespace Redoubt.Workbench;

/// <summary>A dummy to strike at close range.</summary>
public sealed class QuickMeleeStation : Station
{
    public const int Damage = 35;

    private const float Reach = 1.8f;

    private static readonly WeaponAnimationSystem.KickbackProperty Jab = new()
    {
        kickbackPosition = (-0.12f, 0.04f, 0.45f),
        randomizePosition = false,
        positionSpeedUp = 30,
    };

    public override string Hint => "Walk up to the dummy and press V to strike it. A blow to the head fells it.";

    public override string Status => $"Dummy: {Target.Health} health, {(IsInReach ? "in reach" : "out of reach")}";

    public CharacterHealth Target { get; private set; } = null!;

    private Transform Eyes => YardArms.EyesOf(Player);

    /// <summary>
    /// Shares Reach with the attack but looks for hit areas only, so nearby scenery does not count
    /// as in reach.
    /// </summary>
    private bool IsInReach =>
        Physics.Raycast(Eyes.Position, Eyes.Forward, out _, Reach, Layers.HitAreaLayerMask, Triggers.Ignore);

    public override void Outfit(SceneObject player) =>
        player.Add<QuickMeleeAttacker>(melee =>
        {
            melee.attackPoint = player.Require<FPController>().cameraControl.instanceTransform;
            melee.attackKey = Key.V;
            melee.attackLayer = Layers.FireObjectsLayerMasks;
            (melee.range, melee.damage) = (Reach, Damage);
            (melee.timeToAttack, melee.attackRate) = (0.1f, 0.5f);
            melee.attackSound = Sounds.MeleeHit;
            melee.decalMapping = Effects.BulletMarks;
        });

    public override void Open(SceneObject plot)
    {
        Target = Dummy.AddTo(plot, (0, 0, 4));
        Target.SceneObject.Add<StandsUpAgain>();
        var melee = Player.Require<QuickMeleeAttacker>();
        // The active weapon is looked up at each attack, so the kick goes to whatever is held
        // then, and nothing happens without one.
        melee.OnAttackCallback += () =>
            Player.GetActiveWeaponTransform()?.Get<WeaponAnimationSystem>()?.AddKickback(Jab);
        melee.StartRoutine(melee.AttackProcessing());
    }
}
