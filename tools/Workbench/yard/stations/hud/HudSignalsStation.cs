namespace Redoubt.Workbench;

/// <summary>The HUD's warnings and widgets that no shipped battle sets off.</summary>
public sealed class HudSignalsStation : Station
{
    private const int Enemies = 8;
    private const float AimSeconds = 3;

    private int next;

    public override string Hint => "G shows the HUD's next signal: aim markers, warnings, tips and flashes.";

    public Actor Enemy { get; private set; } = null!;
    public GroupEnemyRemainHandler Remaining { get; private set; } = null!;

    public Action[] Signals =>
        [
            () => EventDispatcher.TriggerEvent(Texts.EventNormalEnemyAimTarget, Enemy, AimSeconds),
            () => EventDispatcher.TriggerEvent(Texts.EventHighDamageEnemyAimTarget, new EnemyHighTipParm(Enemy, AimSeconds, EnemyHighTipType.Sniper)),
            () => EventDispatcher.TriggerEvent(Texts.EventShowBossWarning),
            () => EventDispatcher.TriggerEvent(Texts.EventOnChangeBattleArea),
            () => EventDispatcher.TriggerEvent(Texts.EventGrenadeWhiteScreen),
            () => EventDispatcher.TriggerEvent(Texts.EventShowBuffUIEffect, 0, true),
            () => EventDispatcher.TriggerEvent(Texts.EventShowBuffUIEffect, 0, false),
            () => EventDispatcher.TriggerEvent(Texts.EventShakeUI),
            () => GameMenu.Instance.BattleHUDPanel.ShowRescueSucceedTip(0),
            GameMenu.Instance.BattleHUDPanel.ShowRescueFailedTip,
        ];

    public override void Open(SceneObject plot)
    {
        var dummy = Dummy.AddTo(plot, (0, 0, 8));
        dummy.SceneObject.AddChild("ef_02", (0, 2.2f, 0));
        Enemy = dummy.Require<Actor>();
        Enemy.Info = Player.Info;
        Enemy.EPDic["ef_02"] = dummy.Transform.Find("ef_02");

        var tally = UiParts.NewCanvas("Enemies left").AddPanel("Tally").Sized(400, 88).At(Alignment.Right, -Theme.ScreenMargin, 120);
        Remaining = tally.SceneObject.Add<GroupEnemyRemainHandler>();
        Remaining.TextRemain = tally.AddLabel("", TextStyle.Body).Stretched(16, 8, 16, 24);
        Remaining.ImgRemain = tally.AddArea("Bar").AlongBottom(6, above: 14, sides: 24).AddBar(Theme.Enemy);
        GameWorld.Instance.TotalSubLevelEnemyCount = GameWorld.Instance.RemainSubLevelEnemyCount = Enemies;
    }

    public override void OnFrame()
    {
        if (!Input.WasPressed(Key.G))
            return;
        Signals[next++ % Signals.Length]();
        GameWorld.Instance.RemainSubLevelEnemyCount = Enemies - next % Enemies;
    }
}
