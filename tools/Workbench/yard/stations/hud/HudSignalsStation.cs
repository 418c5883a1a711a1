/*
 * Steps through HUD signals that are raised by hand, one for each press of G. Open prepares a
 * dummy enemy for the aim markers to point at, and a panel with a caption and a bar of remaining
 * enemies. OnFrame then picks the next signal, names it in the caption, raises it and lowers the
 * enemy count.
 */
namespace Redoubt.Workbench;

/// <summary>The HUD's warnings and widgets that no shipped battle sets off.</summary>
public sealed class HudSignalsStation : Station
{
    private const int Enemies = 8;
    private const float AimSeconds = 3;

    /// <summary>
    /// Counts the presses. Both the signal and the enemy count are remainders of it, so it can go
    /// on growing.
    /// </summary>
    private int next;
    private Label caption = null!;

    public override string Hint => "G shows the HUD's next signal: aim markers, warnings, tips and flashes.";

    public Actor Enemy { get; private set; } = null!;
    public GroupEnemyRemainHandler Remaining { get; private set; } = null!;

    /// <summary>
    /// The list is built anew at each read. That read already needs the battle HUD panel, because
    /// the last entry binds its method there and then.
    /// </summary>
    public (string Name, Action Raise)[] Signals =>
        [
            ("Aim marker", () => EventDispatcher.TriggerEvent(Texts.EventNormalEnemyAimTarget, Enemy, AimSeconds)),
            ("Heavy-attack marker", () =>
                EventDispatcher.TriggerEvent(
                    Texts.EventHighDamageEnemyAimTarget,
                    new EnemyHighTipParm(Enemy, AimSeconds, EnemyHighTipType.Sniper)
                )
            ),
            ("Boss warning", () => EventDispatcher.TriggerEvent(Texts.EventShowBossWarning)),
            ("Area change", () => EventDispatcher.TriggerEvent(Texts.EventOnChangeBattleArea)),
            ("White flash", () => EventDispatcher.TriggerEvent(Texts.EventGrenadeWhiteScreen)),
            ("Buff on", () => EventDispatcher.TriggerEvent(Texts.EventShowBuffUIEffect, 0, true)),
            ("Buff off", () => EventDispatcher.TriggerEvent(Texts.EventShowBuffUIEffect, 0, false)),
            ("The health bar shakes", () => EventDispatcher.TriggerEvent(Texts.EventShakeUI)),
            ("Rescue succeeded", () => GameMenu.Instance.BattleHUDPanel.ShowRescueSucceedTip(0)),
            ("Rescue failed", GameMenu.Instance.BattleHUDPanel.ShowRescueFailedTip),
        ];

    public override void Open(SceneObject plot)
    {
        var dummy = Dummy.AddTo(plot, (0, 0, 8));
        dummy.SceneObject.AddChild("ef_02", (0, 2.2f, 0));
        Enemy = dummy.Require<Actor>();
        Enemy.Info = Player.Info;
        // The child must exist by now, since it is found by name. It puts the marker's point 2.2
        // above the dummy's feet.
        Enemy.EPDic["ef_02"] = dummy.Transform.Find("ef_02");

        var tally = NewCanvas().AddPanel("Tally").Sized(400, 88).At(Alignment.Right, -Theme.ScreenMargin, 64);
        caption = tally.AddLabel("", TextStyle.Strong).AlongBottom(32, above: -40).Outlined();
        Remaining = tally.SceneObject.Add<GroupEnemyRemainHandler>();
        Remaining.TextRemain = tally.AddLabel("", TextStyle.Body).Stretched(16, 8, 16, 24);
        Remaining.ImgRemain = tally.AddArea("Bar").AlongBottom(6, above: 14, sides: 24).AddBar(Theme.Enemy);
        GameWorld.Instance.TotalSubLevelEnemyCount = GameWorld.Instance.RemainSubLevelEnemyCount = Enemies;
    }

    public override void OnFrame()
    {
        if (!Input.WasPressed(Key.G))
            return;
        // With ten signals, the eleventh press starts again at the aim marker.
        var (name, raise) = Signals[next++ % Signals.Length];
        caption.Text = name;
        raise();
        // The index has already moved on, so the first press leaves 8 - 1 = 7. The seventh leaves
        // 1 and the eighth goes back to 8; zero does not occur.
        GameWorld.Instance.RemainSubLevelEnemyCount = Enemies - next % Enemies;
    }
}
