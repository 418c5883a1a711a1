namespace Game.Orvel;

public static partial class GameHelper
{
    public const int GroupPlayerId = 0;
    public const int GroupFriendId = 0;
    public const int GroupEnemyId = 2;
    public const string PlayerTag = "Player";

    /// <summary>The ground between a height above and a depth below a position, or else the position itself.</summary>
    public static Vector3 AlignToGround(Vector3 position, float upDist, float downDist)
    {
        var (top, bottom) = (position + Vector3.Up * upDist, position + Vector3.Down * downDist);
        return Physics.Linecast(top, bottom, out var hit, Layers.SceneLayerMasks, Triggers.Ignore)
            ? hit.Point
            : position;
    }

    public static bool IsDamageable(SceneObject target) =>
        target.Layer == Layers.CharacterLayer || target.Tag is "GasTank" or "ExplosiveBarrel";

    /// <summary>Rays meet a character's limbs and not its capsule, so a body part counts as well.</summary>
    public static bool IsDamageableOrLimb(SceneObject target) => IsDamageable(target) || target.Get<BodyPart>() != null;

    public static bool IsFeature(WeaponInfo weapon, int features) => (weapon.FeatureMask & features) != 0;

    public static bool IsFeature(Hit hit, int features) => (hit.WeaponFeatureMask & features) != 0;

    /// <summary>Fighters that are spawned on one spot move apart by themselves, so there is nothing to clear.</summary>
    public static void FreeActorSpawnRadius(Vector3 position, Quaternion rotation, float radius) { }
}
