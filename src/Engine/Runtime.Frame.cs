/*
 * Step moves the whole engine on by one frame, as a fixed order of calls in which later stages
 * work on what earlier ones left. Input is read first, then come physics steps, frame callbacks,
 * tweens and animation. Drawing, the end-of-frame routines, queued destruction and sound close the
 * frame.
 */
namespace Redoubt.Engine;

public sealed partial class Runtime
{
    /// <summary>Runs one frame that lasts the given real time. The host draws in <paramref name="draw"/>.</summary>
    public void Step(float realSeconds, Action? draw = null)
    {
        var scenes = Service<SceneSet>();
        var components = Service<ComponentScheduler>();
        var routines = Service<RoutineScheduler>();

        Clock.BeginFrame(realSeconds);
        scenes.FinishOperations();

        var input = Service<InputState>();
        var ui = Service<UiSystem>();
        input.BeginFrame(Clock.UnscaledDelta);
        ui.RoutePointers(input);

        components.Run(Callback.FrameStart);

        // The clock decides how many physics steps are due, so one frame may hold none, one or
        // several.
        while (Clock.BeginPhysicsStep())
        {
            components.Run(Callback.PhysicsStep);

            Service<PhysicsWorld>().Step(Clock.PhysicsStep);

            routines.Resume(ResumePoint.PhysicsStep);
            Clock.EndPhysicsStep();
        }

        Service<NavWorld>().Step(Time.Delta);

        components.Run(Callback.Frame);
        routines.Resume(ResumePoint.Frame);

        Service<TweenRunner>().Advance();

        Service<AnimationSystem>().StepAnimators();
        ui.AdvanceClips();
        Service<AnimationSystem>().StepEffects();

        // StepAnimators has written the bones by now, so a late callback sees this frame's pose,
        // and what it sets on a bone lasts until the animators step again.
        components.Run(Callback.LateFrame);

        ui.LayOutAndDraw(Service<GraphicsWorld>());
        components.Run(Callback.DrawOverlay);
        if (draw != null)
            Service<PhysicsWorld>().DrawBetweenSteps(Clock.PhysicsFraction, draw);

        routines.Resume(ResumePoint.EndOfFrame);
        Service<DestructionQueue>().Flush();
        Service<PhysicsWorld>().EndFrame();

        Service<AudioMixer>().Advance(realSeconds);
        Service<PreferenceStore>().EndFrame();
    }
}
