namespace Redoubt.Workbench;

/// <summary>Plays a battle as a middling person would, through key and mouse events alone.</summary>
public sealed partial class AutoPlayer(int seed)
{
    private const float ReactionSeconds = 0.25f;
    private const float SightRange = 45f;
    private const float ChestHeight = 1.2f;
    private const float DegreesPerCount = 0.05f;

    /// <summary>The share of the way to the aim point that the hand covers in a second, and its top speed in degrees.</summary>
    private const float HandRate = 9f;
    private const float HandSpeed = 300f;

    /// <summary>The aim wanders by up to this many degrees, and finds a new error this often.</summary>
    private const float AimError = 2.5f;
    private const float AimErrorSeconds = 0.35f;
    private const float FireWithinDegrees = 5f;
    private const float BurstSeconds = 0.45f;
    private const float PauseSeconds = 0.15f;

    // Its own, so that the bots draw the same numbers whoever plays.
    private readonly Random random = new(seed);
    private readonly HashSet<Key> held = [];

    private Actor? target;
    private float targetSince;
    private Vector2 aimError;
    private float nextAimError;

    private static GameWorld World => GameWorld.Instance;
    private static Transform Eye => World.MainCamera!.Transform;

    /// <summary>Posts the input for the coming frame.</summary>
    public void Play(float frameSeconds)
    {
        var player = World.CurrentPlayer;
        if (!player.Exists() || !player.IsAliving || GameMenu.Instance.state != GameState.Playing)
        {
            LetGo();
            return;
        }

        Watch();
        FollowRoute(player);
        if (target != null && Time.Now - targetSince >= ReactionSeconds)
            Fight(player, target, frameSeconds);
        else
            Advance(player, frameSeconds);
    }

    private void Watch()
    {
        if (target != null && CanSee(target))
            return;

        target = null;
        var nearest = SightRange;
        foreach (var enemy in World.currentEnemies.Values)
        {
            var distance = Vector3.Distance(enemy.Transform.Position, Eye.Position);
            if (distance < nearest && CanSee(enemy))
                (target, nearest, targetSince) = (enemy, distance, Time.Now);
        }
    }

    /// <summary>On the screen, or else given away by having just hit the player.</summary>
    private static bool CanSee(Actor enemy) =>
        enemy.IsAliving
        && (World.IsInView(Chest(enemy), out _) || HasJustHitPlayer(enemy))
        && !Physics.Linecast(Eye.Position, Chest(enemy), Layers.SceneLayerMasks, Triggers.Ignore);

    private static bool HasJustHitPlayer(Actor enemy) =>
        World.CurrentPlayer!.Attackers.TryGetValue(enemy, out var hitTime) && Time.Now - hitTime < 2;

    private static Vector3 Chest(Actor actor) => actor.Transform.Position + Vector3.Up * ChestHeight;

    private void Fight(Actor player, Actor enemy, float frameSeconds)
    {
        if (Time.Now >= nextAimError)
        {
            aimError = new Vector2(Spread(AimError), Spread(AimError));
            nextAimError = Time.Now + AimErrorSeconds;
        }

        var turn = TurnTo(Chest(enemy) - Eye.Position) + aimError;
        MoveMouse(turn, frameSeconds);
        var inBurst = Time.Now % (BurstSeconds + PauseSeconds) < BurstSeconds;
        Hold(Key.MouseLeft, inBurst && turn.Length < FireWithinDegrees && !IsFriendInTheWay(enemy));
        Hold(Key.R, false);
        Hold(Key.LeftShift, false);
        Hold(Key.LeftControl, IsHurtInStronghold(player));
        Walk(player, IsBoundForStronghold(player) ? RouteDirection(player) : Strafe());
    }

    private void Advance(Actor player, float frameSeconds)
    {
        var direction = RouteDirection(player);
        var gaze = direction != Vector3.Zero ? direction : NearestEnemyPosition(player) - player.Transform.Position;
        MoveMouse(TurnTo(gaze.WithY(0)), frameSeconds);
        Walk(player, direction);

        // Out of sight of the enemy, a player hurries to the stronghold rather than walk there.
        Hold(Key.LeftShift, IsBoundForStronghold(player) && direction != Vector3.Zero);
        Hold(Key.LeftControl, false);
        Hold(Key.MouseLeft, false);
        var magazine = player.GetActiveWeaponSlot()?.Reload;
        Hold(Key.R, magazine?.ammoCount < magazine?.maxAmmoCount / 2 && !held.Contains(Key.R));
    }

    private static bool IsFriendInTheWay(Actor enemy) =>
        Physics.Linecast(Eye.Position, Chest(enemy), out var hit, Layers.HitAreaLayerMask, Triggers.Ignore)
        && hit.Collider.Get<IHealth>()?.Owner is { IsFriend: true };

    /// <summary>The degrees to the right and upward between the view and a direction.</summary>
    private static Vector2 TurnTo(Vector3 direction)
    {
        var (now, wanted) = (Eye.EulerAngles, Quaternion.LookRotation(direction).EulerAngles);
        return new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), Maths.DeltaAngle(wanted.X, now.X));
    }

    private static void MoveMouse(Vector2 turn, float frameSeconds)
    {
        var degrees = Vector2.ClampLength(turn * (1 - MathF.Exp(-HandRate * frameSeconds)), HandSpeed * frameSeconds);
        Input.Post(DeviceEvent.MouseMotion(degrees / DegreesPerCount));
    }

    private float Spread(float most) => (random.NextSingle() * 2 - 1) * most;

    private void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            Input.Post(down ? DeviceEvent.KeyDown(key) : DeviceEvent.KeyUp(key));
    }

    private void LetGo()
    {
        foreach (var key in held)
            Input.Post(DeviceEvent.KeyUp(key));
        held.Clear();
        target = null;
        nextPlan = 0;
    }
}
