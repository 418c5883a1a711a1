/*
 * Works out an actor's body measures and its combat figures. The measures come from the collider;
 * an enemy's damage and health start from ActorInfo and rise with the player's progress through
 * Growth.
 */
namespace Game;

public partial class Actor
{
    private const int BossDamageFactor = 2;

    /// <summary>The centre of the body's capsule.</summary>
    public Vector3 BodyPosition => Transform.TransformPoint(Capsule.Centre);
    public float BodyRadius => Capsule.Radius;
    public float BodyHeight => Capsule.Height;
    /// <summary>
    /// The centre of the capsule's upper cap: with height 2 and radius 0.5 it lies 0.5 above the
    /// body's centre.
    /// </summary>
    public Vector3 HeadPosition => BodyPosition + Vector3.Up * (BodyHeight / 2 - BodyRadius);

    private (Vector3 Centre, float Radius, float Height) Capsule =>
        Get<Collider>() switch
        {
            CharacterController body => (body.Center, body.Radius, body.Height),
            CapsuleCollider body => (body.Center, body.Radius, body.Height),
            _ => default,
        };

    public bool IsTrackAnother => false;
    public bool IsSplitBullet => false;
    public bool IsThroughBullet => false;

    public float GetPlayerCurrentAttack() => 0;

    public float GetPlayerAttackWithoutWeapon() => 0;

    public float GetFriendDamage() => Info.Attack;

    public float GetEnemyDamage()
    {
        var damage = Info.Attack + Growth(StaticDatas.EnemyAttackGrowFactor, StaticDatas.GeneralFormulaGrowDan);
        return Info.IsBoss ? damage * BossDamageFactor : damage;
    }

    private int EnemyMaxHealth()
    {
        var factor = Info.IsBoss ? StaticDatas.EnemyBossHPFactor : StaticDatas.EnemyHPFactor;
        var health = Info.HP + Growth(factor, StaticDatas.EnemyHPLevelSection);
        // Scaled first and rounded up last: 100 health plus 48 growth at a factor of 1.1 is 162.8,
        // so 163.
        return Maths.CeilToInt(StaticDatas.EnemyHpDynamicFactor * health);
    }

    /// <summary>What an enemy gains from the player's progress: more for each level, and more again for each band of levels.</summary>
    private static float Growth(float factor, float levelsPerBand)
    {
        var level = UserData.AdditionalLevel + 1;
        // With factor 2 and bands of 10, level 12 is in band 2 and gives 2 * 12 * 2 = 48.
        return Maths.Floor(factor * (level * Maths.Ceil(level / levelsPerBand)));
    }
}
