namespace Game.Shooter;

/// <summary>How a weapon's attack grows with the player's progress.</summary>
internal static class WeaponGrowth
{
    public static int AttackGrowth(this WeaponInfo weapon)
    {
        int level = UserData.AdditionalLevel + 1;
        return level * Maths.CeilToInt((float)level / StaticDatas.EnemyHPLevelSection) * weapon.LevelAttackGrow;
    }
}
