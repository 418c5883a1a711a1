/*
 * Init sets the text, throws the number with a physics push and starts a tween that grows it,
 * shrinks it and returns it to the pool. Everything that differs for a head kill is set on each
 * Init, because the object is reused.
 */
using System.Globalization;

namespace Game;

/// <summary>A pooled damage number that jumps out of its victim and shrinks away.</summary>
public sealed class HitEnemyNumberHandler : Component
{
    private const int BodySize = 60;
    private const int HeadKillSize = 65;
    private const float HeadKillEmphasis = 1.1f;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.1f;
    private const float GoneScale = 0.001f;
    private const float ShrinkSeconds = 0.6f;

    private static readonly (float Min, float Max) UpwardPush = (600, 620);
    private static readonly (float Min, float Max) SidewaysPush = (100, 120);

    public Label TextDamage = null!;
    public Color headKillColor = Color.Red;
    public RigidBody rb = null!;

    public Vector3 LastForce { get; private set; }

    public void Init(bool isHeadKill, double damage)
    {
        TextDamage.Text = damage.ToString("f0", CultureInfo.InvariantCulture);
        TextDamage.Color = isHeadKill ? headKillColor : Color.White;
        TextDamage.FontSize = isHeadKill ? HeadKillSize : BodySize;

        // A head kill multiplies both push and pop size by 1.1: the upward push becomes 660 to 682
        // and the scale peaks at 1.32 instead of 1.2.
        var emphasis = isHeadKill ? HeadKillEmphasis : 1;
        var upward = Rng.Range(UpwardPush.Min, UpwardPush.Max);
        LastForce = new Vector3(DrawSideways(), upward, DrawSideways()) * emphasis;
        // A reused body may still be moving from its last showing, which would add to the new
        // push.
        rb.Velocity = Vector3.Zero;
        rb.AddForce(LastForce);

        // The number swells for 0.1 seconds and shrinks for 0.6, so it is despawned after about
        // 0.7 seconds.
        Tween
            .On(Transform)
            .Scale(Vector3.One * (PopScale * emphasis), PopSeconds)
            .Scale(Vector3.One * GoneScale, ShrinkSeconds)
            .Then(() => GamePoolManager.instance.Despawn(SceneObject));
    }

    private static float DrawSideways()
    {
        // The sign is drawn apart from the size, so each axis gets at least 100 either way and the
        // number does not rise straight up.
        var sign = Rng.Value > 0.5f ? 1 : -1;
        return sign * Rng.Range(SidewaysPush.Min, SidewaysPush.Max);
    }
}
