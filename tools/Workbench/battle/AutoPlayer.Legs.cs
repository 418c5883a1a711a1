namespace Redoubt.Workbench;

public sealed partial class AutoPlayer
{
    private const float PlanSeconds = 0.5f;
    private const float CornerReach = 0.4f;
    private const float StrafeSeconds = 1.1f;

    /// <summary>The sine of half the angle between the eight directions that four keys give.</summary>
    private const float KeyThreshold = 0.38f;

    /// <summary>Below this speed while a key is held, something that the route does not know of is in the way.</summary>
    private const float BlockedSpeed = 0.3f;
    private const float BlockedSeconds = 0.7f;

    /// <summary>Below this share of his health, a player who holds the stronghold crouches to stay alive in it.</summary>
    private const float CrouchingHealth = 0.6f;

    private readonly List<Vector3> route = [];
    private int nextCorner;
    private float nextPlan;
    private float lastFreeTime;

    private void FollowRoute(Actor player)
    {
        var feet = player.Transform.Position;
        if (Time.Now >= nextPlan)
        {
            var goal =
                World.GameMode == GameMode.Stronghold ? World.BattlePoints[0].Position : NearestEnemyPosition(player);
            Navigation.FindPath(feet, goal, route);
            (nextCorner, nextPlan) = (1, Time.Now + PlanSeconds);
        }

        while (nextCorner < route.Count && (route[nextCorner] - feet).WithY(0).Length < CornerReach)
            nextCorner++;
    }

    private Vector3 RouteDirection(Actor player) =>
        nextCorner < route.Count ? (route[nextCorner] - player.Transform.Position).WithY(0).Normalized : Vector3.Zero;

    private static bool IsBoundForStronghold(Actor player) =>
        World.GameMode == GameMode.Stronghold && World.CentreOfBattle?.actors.ContainsKey(player.UniqueId) == false;

    private static bool IsHurtInStronghold(Actor player) =>
        World.GameMode == GameMode.Stronghold
        && World.CentreOfBattle?.actors.ContainsKey(player.UniqueId) == true
        && player.HealthFraction < CrouchingHealth;

    /// <summary>Where the HUD's markers and the sound of shots would lead.</summary>
    private static Vector3 NearestEnemyPosition(Actor player) =>
        (
            World.FindDistanceClosestEnemy(player.Transform, true, float.MaxValue)?.Transform ?? World.EnemyPoints[0]
        ).Position;

    private static Vector3 Strafe() => Time.Now % (2 * StrafeSeconds) < StrafeSeconds ? Eye.Right : -Eye.Right;

    private void Walk(Actor player, Vector3 direction)
    {
        if (direction == Vector3.Zero || player.Controller.GetVelocity().WithY(0).Length > BlockedSpeed)
            lastFreeTime = Time.Now;
        var isBlocked = Time.Now - lastFreeTime > BlockedSeconds;
        if (isBlocked)
            direction = (direction + Strafe() * 2).Normalized;

        var local = Quaternion.Euler(0, -Eye.EulerAngles.Y, 0) * direction;
        Hold(Key.W, local.Z > KeyThreshold);
        Hold(Key.S, local.Z < -KeyThreshold);
        Hold(Key.D, local.X > KeyThreshold);
        Hold(Key.A, local.X < -KeyThreshold);
        Hold(Key.Space, isBlocked && !held.Contains(Key.Space));
    }
}
