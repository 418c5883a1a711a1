namespace Redoubt.Engine;

/// <summary>The engine's clocks, in seconds. Scaled time stands still while <see cref="Scale"/> is 0.</summary>
public static class Time
{
    private const float ShortestPhysicsStep = 0.0001f;

    private static Clock Clock => Runtime.Current.Clock;

    public static float Now => (float)Clock.Now;
    public static float UnscaledNow => (float)Clock.UnscaledNow;

    /// <summary>The scaled length of this frame; inside a physics step, the step.</summary>
    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static int Frame => Clock.Frame;
    public static bool InPhysicsStep => Clock.InPhysicsStep;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsFraction => Clock.PhysicsFraction;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0f);
    }

    public static float PhysicsStep
    {
        get => Clock.PhysicsStep;
        set => Clock.PhysicsStep = MathF.Max(value, ShortestPhysicsStep);
    }
}
