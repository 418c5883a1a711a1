namespace Redoubt.Engine;

/// <summary>One run through a state: how far it has got, and how much of the layer's pose it makes up.</summary>
internal sealed class Playback
{
    // Just before the start, so that an event at the very start is passed.
    private const float StartMargin = 1e-5f;

    private float eventsUpTo;

    public GraphState State { get; private set; } = null!;
    public List<WeightedClip> Clips { get; } = new(4);
    public float NormalizedTime { get; private set; }
    public float Length { get; private set; } = 1;
    public float Weight { get; set; }

    public StateInfo Info => new(State.Name, State.Tag, NormalizedTime, Length);

    public void Begin(Animator animator, GraphState state, float start, bool startIsInSeconds)
    {
        State = state;
        Weigh(animator);
        NormalizedTime = startIsInSeconds ? start / Length : start;
        eventsUpTo = NormalizedTime - StartMargin;
    }

    public void Advance(Animator animator, float seconds)
    {
        Weigh(animator);
        NormalizedTime += seconds * Speed(animator) / Length;
    }

    public Vector3 RootVelocity(Animator animator)
    {
        Vector3 velocity = Vector3.Zero;
        foreach (var (clip, weight) in Clips)
        {
            if (clip.Loops || NormalizedTime <= 1)
                velocity += clip.RootVelocity * (weight * clip.Length / Length);
        }
        return velocity * Speed(animator);
    }

    /// <summary>Collects the events passed since the last call. In a blend only the heaviest clip speaks.</summary>
    public void CollectEvents(List<Action<Animator>> due)
    {
        float from = eventsUpTo;
        eventsUpTo = NormalizedTime;
        WeightedClip heaviest = default;
        foreach (var candidate in Clips)
        {
            if (candidate.Weight > heaviest.Weight)
                heaviest = candidate;
        }
        if (heaviest.Clip is not { } clip)
            return;

        foreach (var (phase, action) in clip.Events)
        {
            float next = clip.Loops ? MathF.Max(MathF.Floor(from - phase) + 1, 0) + phase : phase;
            if (from < next && next <= NormalizedTime)
                due.Add(action);
        }
    }

    private float Speed(Animator animator) => State.SpeedParameter is { } parameter ? animator.GetFloat(parameter) : 1;

    private void Weigh(Animator animator)
    {
        Clips.Clear();
        State.Motion?.Weigh(animator, Clips);
        float length = 0;
        foreach (var (clip, weight) in Clips)
            length += clip.Length * weight;
        Length = length > 0 ? length : 1;
    }
}
