/*
 * Drives real battles into the states that the HUD shows, by damage, events and direct calls
 * rather than by waiting for play to bring them about, and shoots each one. The death match,
 * stronghold and touch parts each start a game of their own and dispose of it before the next
 * begins, since the games share statics.
 */
namespace Redoubt.Workbench;

/// <summary>The HUD in each of its states, over real battles.</summary>
public sealed class HudShots : IShotSet
{
    private const int StrongholdMap = 4;

    public void Take(Studio studio)
    {
        DeathMatch(studio);
        Stronghold(studio);
        Touch(studio);
    }

    /// <summary>
    /// The caller must dispose of the game. The weapons are set after the constructor, which puts
    /// the statics back, and before the battle starts.
    /// </summary>
    private static HeadlessGame Start(Studio studio, int mapId, bool touch = false)
    {
        var game = new HeadlessGame(
            new GameSetup
            {
                Seed = 3,
                Options = new() { English = studio.Options.English, Touch = touch },
            }
        );
        studio.FitScreen();
        (UserData.CharacterInventorys[1], UserData.CharacterInventorys[2]) = (1012, 1011);
        game.StartBattle(mapId);
        game.Run(1.5f);
        return game;
    }

    private static void DeathMatch(Studio studio)
    {
        using var game = Start(studio, mapId: 1);
        var player = GameWorld.Instance.CurrentPlayer!;
        var health = player.Require<FPHealth>();
        // At least three enemies must be present by now, as indexes 0 to 2 are used below.
        var enemies = GameWorld.Instance.currentEnemies.Values.ToArray();
        studio.Shoot("battle");

        enemies[0].Require<CharacterHealth>().TakeDamage(1, enemies[0].Transform.Position, player, true);
        player.GetActiveWeaponTransform()!.Require<Crosshair>().ShowKillEffect();
        // With a maximum of 100 this takes 55, so a player at full health is hurt but lives on for
        // the later pictures.
        health.TakeDamage(health.maxHealth * 55 / 100, player.Transform.Position, enemies[1], false);
        game.Run(0.12f);
        studio.Shoot("hurt-and-head-shot");

        game.Run(1);
        // Only announces 8 of 100: the health component itself is not touched, so the player stays
        // as strong as before.
        EventDispatcher.TriggerEvent(Texts.EventUpdateHP, 8, 100);
        game.Hud.ShowRescueSucceedTip(0);
        EventDispatcher.TriggerEvent(Texts.EventNormalEnemyAimTarget, enemies[1], 2f);
        EventDispatcher.TriggerEvent(
            Texts.EventHighDamageEnemyAimTarget,
            new EnemyHighTipParm(enemies[2], 1, EnemyHighTipType.Sniper)
        );
        game.Run(0.6f);
        studio.Shoot("warnings");

        game.Run(1);
        ShootPause(game, studio, "pause");
        // A blow of the full maximum is enough whatever health is left.
        health.TakeDamage(health.maxHealth, player.Transform.Position, enemies[1], false);
        game.Run(2);
        studio.Shoot("relive");

        // The win waits for the player to be alive again; if that takes over 30 s, this throws and
        // the last picture is not taken.
        game.RunUntil(() => player.IsAliving);
        game.Menu.ToWin();
        game.Run(1);
        studio.Shoot("win");
    }

    private static void Stronghold(Studio studio)
    {
        using var game = Start(studio, StrongholdMap);
        studio.Shoot("stronghold-open");
        // Waits until the two scores together reach 5, such as 3 and 2. After 90 s it goes on
        // without an error, and the picture shows whatever has been reached.
        game.TryRunUntil(
            () => GameWorld.Instance.BlueTeamScope + GameWorld.Instance.RedTeamScope >= 5,
            withinSeconds: 90
        );
        studio.Shoot("stronghold-held");
        game.Menu.ToLost();
        game.Run(1);
        studio.Shoot("lose");
    }

    private static void Touch(Studio studio)
    {
        using var game = Start(studio, mapId: 1, touch: true);
        var stick = tk_MovementJoystick.Instance!.Require<UiRect>().ScreenRect;
        // Pushes the stick up by a third of its height from the centre. The finger is never
        // lifted, so it is still down in the pause picture.
        Input.Post(DeviceEvent.FingerDown(0, stick.Center + Vector2.Up * stick.Height / 3));
        game.Run(0.5f);
        studio.Shoot("touch");
        ShootPause(game, studio, "touch-pause");
    }

    /// <summary>
    /// The second Esc closes the pause again, so that the battle can run on for the caller.
    /// </summary>
    private static void ShootPause(HeadlessGame game, Studio studio, string name)
    {
        game.Tap(Key.Escape);
        game.Settle();
        studio.Shoot(name);
        game.Tap(Key.Escape);
    }
}
