namespace Game.Shooter;

/// <summary>What guns, their projectiles and grenades all work out from a weapon's row.</summary>
internal static class WeaponRules
{
    /// <summary>The layers that stop a bullet. One that goes through actors goes through shields too.</summary>
    public static LayerMask TargetLayers(this WeaponInfo weapon, Actor shooter) =>
        shooter.IsThroughBullet || GameHelper.IsFeature(weapon, (int)WeaponFeatureType.Through)
            ? Layers.FireObjectsNoShieldLayerMasks
            : Layers.FireObjectsLayerMasks;

    /// <summary>What the player's progress adds to the attack.</summary>
    public static int AttackGrowth(this WeaponInfo weapon)
    {
        int level = UserData.AdditionalLevel + 1;
        return level * Maths.CeilToInt((float)level / StaticDatas.EnemyHPLevelSection) * weapon.LevelAttackGrow;
    }
}
