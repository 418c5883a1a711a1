/*
 * Assembles the animator graph of one weapon from its design. Of creates a builder and runs its
 * steps on one shared graph: carrying and shots fill the base layer, the design adds its reloads
 * there, and the slide lock and the sights then get a layer each. The slide lock has to come
 * before the sights, because ReleaseSlide reaches its layer by a fixed index. The constants double
 * as state and parameter names, so renaming one changes what callers must ask the animator for.
 */
namespace Redoubt.Content;

/// <summary>
/// Builds a weapon's animator. The base layer holds the states that the view scripts play. Raising the sights has a
/// layer of its own, so that a shot fired half way up does not make the weapon jump.
/// </summary>
internal sealed class WeaponGraph
{
    public const string Idle = "Idle";
    public const string PutAway = "Put Away";
    public const string ReloadSpeed = "ReloadSpeed";

    private const string Aim = "Aim";
    private const string Walk = "Walk";
    private const string Run = "Run";
    private const string Holster = "Holster";
    private const string Inspect = "Inspect";
    private const string Hip = "Hip";
    private const string SlideFree = "Slide Free";
    /// <summary>
    /// Counts from the base layer at 0, so it holds only while AddSlideLock adds the first extra
    /// layer.
    /// </summary>
    private const int SlideLayer = 1;
    private const float AimSeconds = 0.14f;
    private const float GaitSeconds = 0.2f;

    /// <summary>
    /// Any one of these starts aiming, and all three must be false to end it. The first is also the
    /// name of a base state, and AddSighting skips it where only the reflex dot is meant.
    /// </summary>
    private static readonly string[] AimParameters = [Aim, "Aim Scope 1", "Aim Scope 2"];

    private readonly AnimatorGraph graph = new();
    private readonly WeaponDesign design;

    private WeaponGraph(WeaponDesign design) => this.design = design;

    private WeaponLayout Layout => design.Layout;

    public static AnimatorGraph Of(WeaponDesign design)
    {
        var builder = new WeaponGraph(design);
        builder.AddCarrying();
        builder.AddShots();
        design.AddReloads(builder.graph.Base);
        builder.AddSlideLock();
        builder.AddSighting();
        return builder.graph;
    }

    /// <summary>Lets a pistol's locked slide go forward, although its magazine counts as empty until the reload ends.</summary>
    public static void ReleaseSlide(Animator animator) => animator.CrossFadeInFixedTime(SlideFree, 0.04f, SlideLayer);

    private void AddCarrying()
    {
        var states = graph.Base;
        states.State("Draw", CarryingClips.Draw(Layout)).Then(Idle);
        // Nothing leads on from here, unlike the draw: the weapon stays lowered until another
        // state is played. WeaponInHand fades into it by name.
        states.State(PutAway, CarryingClips.PutAway(Layout));
        states.State("GrenadeThrow", CarryingClips.GrenadeThrow(Layout)).Then(Idle);
        states.State(Inspect, CarryingClips.Inspect(Layout)).Then(Idle);
        // The three conditions share one transition, so dropping one aim parameter while another
        // is still true does not lower the weapon.
        states.State(Aim, CarryingClips.Steady).To(Idle, GaitSeconds, [.. AimParameters.Select(When.False)]);

        AtEase(Idle, CarryingClips.Idle)
            .To(Holster, GaitSeconds, When.True(Holster))
            .To(Run, GaitSeconds, When.True(Run))
            .To(Walk, GaitSeconds, When.True(Walk));
        AtEase(Walk, CarryingClips.Walk)
            .To(Holster, GaitSeconds, When.True(Holster))
            .To(Run, GaitSeconds, When.True(Run))
            .To(Idle, GaitSeconds, When.False(Walk));
        // Run has no direct way to Walk. Slowing down passes through Idle, which goes on to Walk
        // if that parameter is true.
        AtEase(Run, CarryingClips.Run).To(Idle, GaitSeconds, When.False(Run));
        AtEase(Holster, CarryingClips.LowReady).To(Idle, GaitSeconds, When.False(Holster));
    }

    /// <summary>
    /// Adds a looping pose that can be left for aiming or inspecting, and returns it so that the
    /// caller can chain further ways out. Each aim parameter gets a transition of its own, which is
    /// what makes any one of them enough.
    /// </summary>
    private GraphState AtEase(string name, AnimationClip clip)
    {
        var state = graph.Base.State(name, clip);
        foreach (var parameter in AimParameters)
            state.To(Aim, AimSeconds, When.True(parameter));
        return state.To(Inspect, GaitSeconds, When.Triggered(Inspect));
    }

    private void AddShots()
    {
        graph.Base.State("Fire", design.Shot(aimed: false).Clip).Then(Idle);
        // The aimed shots end in Aim, since Idle would only send the weapon back there while an
        // aim parameter is true.
        var aimed = design.Shot(aimed: true).Clip;
        foreach (var state in (string[])["Aim Fire", "Aim Fire Scope 1", "Aim Fire Scope 2"])
            graph.Base.State(state, aimed).Then(Aim);
    }

    private void AddSlideLock()
    {
        // Equal keys at 0 and 1 hold the slide back for the whole clip. Without the second, Move
        // would add a rest key at 1 and the slide would return.
        var locked = new Performance(Layout, 1f).Action((0, design.Handling.Stroke), (1, design.Handling.Stroke));
        var layer = graph.AddLayer(weight: 0, additive: false, nameof(WeaponBone.Action));
        layer.State("Slide Locked", locked.Clip);
        // No transition leads into this state; ReleaseSlide fades to it. Once the parameter is
        // false the layer returns to the locked pose without a blend, ready for the next empty
        // magazine.
        layer.State(SlideFree).To("Slide Locked", 0f, When.False("Out Of Ammo Slider"));
    }

    /// <summary>
    /// Each sight is a state named after its parameter, reached from Hip and left for Hip. Two
    /// sights have no direct link, so a change between them passes through Hip.
    /// </summary>
    private void AddSighting()
    {
        var layer = graph.AddLayer(weight: 1, additive: false, WeaponRig.Stance);
        var hip = layer.State(Hip);
        void Raise(string parameter, Vector3 point, float eyeRelief)
        {
            hip.To(parameter, AimSeconds, When.True(parameter));
            layer
                .State(parameter, CarryingClips.Sighting(Layout, point, eyeRelief))
                .To(Hip, AimSeconds, When.False(parameter));
        }

        // The marksman rifle's script says "Aim" while it shoots, zoomed or not.
        if (design.Handling.Script != ViewScript.Sniper)
            Raise(Aim, Layout.Sight, Layout.EyeRelief);
        // Without a dot the scope parameters raise nothing here, though they still lead to Aim on
        // the base layer.
        if (Layout.ReflexDot is not { } dot)
            return;

        foreach (var parameter in AimParameters.Skip(1))
            Raise(parameter, dot, Layout.ReflexEyeRelief);
    }
}
