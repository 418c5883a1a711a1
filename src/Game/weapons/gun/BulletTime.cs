namespace Game;

/// <summary>The slow motion in which a sniper's bullet is followed.</summary>
internal static class BulletTime
{
    public const float Slowest = 0.01f;

    /// <summary>The physics step shrinks with time, so that the bullet still moves in every frame.</summary>
    public static void SetPace(float scale)
    {
        Time.Scale = scale;
        Time.PhysicsStep = StaticDatas.DefualtFixedDeltaTime * scale;
    }

    public static void End() => SetPace(1f);
}
