namespace Redoubt.Engine;

/// <summary>The scaled and unscaled clocks, and the count of physics steps that scaled time is owed.</summary>
internal sealed class Clock
{
    private const float LongestFrame = 0.1f;

    // Frames of 1/50 s must give exactly one step each, whichever way their float sum was rounded.
    private const double StepTolerance = 1e-6;

    private double owedToPhysics;
    private float frameDelta;

    public float Scale { get; set; } = 1f;
    public float PhysicsStep { get; set; } = 0.02f;
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public float UnscaledDelta { get; private set; }
    public int Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;
    public float PhysicsFraction => (float)Math.Clamp(owedToPhysics / PhysicsStep, 0, 1);

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(realSeconds, 0f, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += frameDelta;
        owedToPhysics += frameDelta;
    }

    public bool BeginPhysicsStep()
    {
        InPhysicsStep = Scale > 0f && owedToPhysics + StepTolerance >= PhysicsStep;
        if (InPhysicsStep)
            owedToPhysics -= PhysicsStep;
        return InPhysicsStep;
    }

    public void EndPhysicsStep() => InPhysicsStep = false;
}
