/*
 * Connects one target's health to the overlays that report it. Open builds the two bars and three
 * effect templates, then subscribes to the target: damage updates the overhead bar and spawns a
 * number, and death spawns a marker and, for a head shot, chips. The bar in the HUD works by
 * another path: OnFrame casts a ray from the camera and sends aim events. OnFrame also revives the
 * target, so the station can be used again and again.
 */
namespace Redoubt.Workbench;

/// <summary>A target with every battle overlay: a bar over its head and one in the HUD, numbers, and a head that bursts.</summary>
public sealed class HealthBarsStation : Station
{
    private const float ReviveSeconds = 3;
    private const float MetresPerUnit = 0.005f;
    private const float ChipSize = 0.1f;

    private static readonly Model Chip = Model.Of("Chip", mesh =>
        mesh.Paint(PropPaints.Boards).Box(Vector3.Zero, Vector3.One * ChipSize)
    );

    /// <summary>
    /// Whom the camera pointed at in the last frame, or null. It lets OnFrame notice the moment the
    /// aim leaves.
    /// </summary>
    private Actor? aimedAt;

    public override string Hint =>
        "Aim at the target to see its health; shoot its body for numbers, and its head to burst it.";

    public CharacterHealth Target { get; private set; } = null!;
    public EnemyHPCanvas OverheadBar { get; private set; } = null!;
    public EnemyHpHandler AimBar { get; private set; } = null!;

    public override void Open(SceneObject plot)
    {
        Target = Dummy.AddTo(plot, (0, 0, 6), health: 200);
        // One anchor above the head for the bar, the numbers and the marker. As a child of the
        // target it moves along with it.
        var head = Target.SceneObject.AddChild("ef_02", (0, 2.05f, 0)).Transform;
        OverheadBar = AddOverheadBar(head.SceneObject);
        AimBar = AddAimBar();

        // The templates are made once and captured by both callbacks, which spawn from them at
        // each hit or death.
        var (number, chips, marker) = (Number(), Chips(), Marker());
        Target.OnTakeDamageCallback += damage =>
        {
            // The cast keeps the fraction: 150 of 200 gives 0.75.
            OverheadBar.UpdateHpProgress((float)Target.Health / Target.MaxHealth);
            Spawn(number, head.Position, life: 0).Require<HitEnemyNumberHandler>().Init(!Target.IsAlive(), damage);
        };
        Target.OnDeadCallback += (isHead, _) =>
        {
            // The chips are placed by the head's height on the target and not by the anchor, which
            // floats above it. They and the marker get the same time as the revival.
            if (isHead)
                Spawn(chips, Target.Transform.Position + Vector3.Up * Dummy.HeadHeight, ReviveSeconds);
            Spawn(marker, head.Position, ReviveSeconds).Require<EffectHandler>().Init(head);
        };
    }

    public override void OnFrame()
    {
        var target = Target.Owner!;
        // Waits until more than ReviveSeconds have passed since the death, and leaves a living
        // target alone.
        if (!target.IsAliving && Time.Now - target.DeathTime > ReviveSeconds)
            target.Relive();

        var eye = GameWorld.Instance.MainCamera!.Transform;
        Physics.Raycast(eye.Position, eye.Forward, out var hit, layers: Layers.AutoFireObjectsLayerMasks);
        // A ray that hits nothing, or something without health, ends as null through the chain,
        // and counts as aiming at nobody.
        var nowAimedAt = hit.Collider?.Get<IHealth>()?.Owner;
        // The enter event goes out in every frame with someone in aim, the exit event only in the
        // first frame without. Going straight from one owner to another sends no exit. The field
        // is updated last, because the test for leaving needs the old value.
        if (nowAimedAt != null)
            EventDispatcher.TriggerEvent(Texts.EventOnEnterAim, nowAimedAt);
        else if (aimedAt != null)
            EventDispatcher.TriggerEvent(Texts.EventOnExitAim);
        aimedAt = nowAimedAt;
    }

    private static SceneObject Spawn(SceneObject template, Vector3 at, float life) =>
        GameWorld.Instance.SpawnEffect(template, at, Quaternion.Identity, life)!;

    /// <summary>
    /// Makes a canvas that stands in the world. Its 200 by 80 units are scaled by 0.005, so it
    /// measures 1 by 0.4 metres, and children can be laid out in ordinary screen-like units.
    /// </summary>
    private static UiRect AddSign(SceneObject holder)
    {
        var sign = holder.AddChild<UiRect>("Sign");
        sign.Transform.LocalScale = Vector3.One * MetresPerUnit;
        sign.Add<Canvas>(canvas => canvas.InWorld = true);
        return ((UiRect)sign.Transform).Sized(200, 80);
    }

    /// <summary>
    /// The fill is inset by 2 on each side, so the dark shape behind it shows as a border and 196
    /// by 12 remain for the bar.
    /// </summary>
    private static Image AddHealthBar(UiRect parent)
    {
        var frame = parent.AddShape(null, Theme.Ink).At(Alignment.Centre).Sized(200, 16);
        return frame.Rect.AddBar(Theme.Enemy).Stretched(2);
    }

    /// <summary>
    /// The alpha curve holds the bar fully visible for 2.5 seconds and fades it out by 3. Init
    /// comes last, when the group, the fill and the curve are in place.
    /// </summary>
    private static EnemyHPCanvas AddOverheadBar(SceneObject head)
    {
        var sign = AddSign(head);
        sign.SceneObject.Add<FaceToBattleCamera>();
        var bar = sign.SceneObject.Add<EnemyHPCanvas>();
        bar.Group = sign.SceneObject.Add<UiGroup>();
        bar.ImgHPProgress = AddHealthBar(sign);
        bar.GroupAlphaCurve = Curve.Lines((0, 1), (2.5f, 1), (3, 0));
        bar.Init();
        return bar;
    }

    /// <summary>
    /// The bar begins transparent, as nobody is in aim at the start. One clip brings it in within
    /// 0.15 seconds and the other takes it out in 0.3, both through the alpha of the group added
    /// here.
    /// </summary>
    private static EnemyHpHandler AddAimBar()
    {
        var area = UiParts.NewCanvas("Aim bar").AddArea("Bar").At(Alignment.Centre, y: -90).Sized(200, 16);
        area.SceneObject.Add<UiGroup>(group => group.Alpha = 0);
        var clips = area.Animated(
            new UiClip("EnemyHPIn").Track(UiProperty.Alpha, (0, 0), (0.15f, 1)),
            new UiClip("EnemyHPOut").Track(UiProperty.Alpha, (0, 1), (0.3f, 0))
        );
        var fill = AddHealthBar(area);
        return area.SceneObject.Add<EnemyHpHandler>(bar => (bar.EnemyHPAnim, bar.ImgEnemyHPValue) = (clips, fill));
    }

    /// <summary>
    /// The number has a rigid body so that it can fly, and turns to the camera to stay readable.
    /// The text is left empty because each hit brings its own damage.
    /// </summary>
    private static SceneObject Number()
    {
        var number = Template.Create("Hit number");
        var text = AddSign(number).AddLabel("", TextStyle.Display(60)).Stretched().Shadowed();
        var body = number.Add<RigidBody>(flight => flight.Mass = 3);
        number.Add<FaceToBattleCamera>();
        number.Add<HitEnemyNumberHandler>(handler =>
            (handler.TextDamage, handler.rb, handler.headKillColor) = (text, body, Theme.Amber)
        );
        return number;
    }

    /// <summary>
    /// Puts six chips in a ring, one every 60 degrees at a distance of ChipSize, so the middles of
    /// neighbours are also one ChipSize apart.
    /// </summary>
    private static SceneObject Chips()
    {
        var burst = Template.Create("Head chips");
        for (var i = 0; i < 6; i++)
        {
            var chip = burst.AddChild("Chip", Quaternion.Euler(0, i * 60, 0) * Vector3.Forward * ChipSize);
            chip.Layer = Layers.CorpsesLayer;
            Chip.AddTo(chip);
            chip.Add<BoxCollider>(box => box.Size = Vector3.One * ChipSize);
            chip.Add<RigidBody>();
        }

        // The handler gets the list of children, so it must be added after the loop that makes
        // them.
        burst.Add<HeadShotEffectHandler>(handler => handler.ResetObjects = [.. burst.Transform.Children]);
        return burst;
    }

    /// <summary>
    /// The icon sits 70 units above the sign's middle, which is 0.35 metres in the world, so it
    /// floats over the anchor that Init is given.
    /// </summary>
    private static SceneObject Marker()
    {
        var marker = Template.Create("Death marker");
        AddSign(marker).AddIcon(Icons.Skull, size: 80).At(Alignment.Centre, y: 70);
        marker.Add<EffectHandler>(handler =>
            (handler.Delay, handler.Attach, handler.FaceToCamera) = (0.5f, true, true)
        );
        return marker;
    }
}
