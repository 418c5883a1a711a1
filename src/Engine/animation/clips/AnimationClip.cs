namespace Redoubt.Engine;

/// <summary>
/// Timed movement of the objects below an animator. A bone is named by its own name or by a path ("a/b"), times are
/// seconds, and every value is an offset from the pose that the bone was built in, so zero always means "at rest".
/// </summary>
/// <example>
/// new AnimationClip(0.2f).Move("Model", (0, Vector3.Zero), (0.03f, new(0, 0, -0.04f)), (0.2f, Vector3.Zero))
/// </example>
public sealed class AnimationClip(float length, bool loops = false) : Motion
{
    private readonly List<BoneTrack> tracks = [];
    private readonly List<ClipEvent> events = [];

    public float Length { get; } = MathF.Max(length, 0.001f);
    public bool Loops { get; } = loops;

    /// <summary>The root motion, in metres a second along the animator's own axes.</summary>
    public Vector3 RootVelocity { get; init; }

    internal List<BoneTrack> Tracks => tracks;
    internal List<ClipEvent> Events => events;
    internal override IEnumerable<AnimationClip> Clips => [this];

    /// <summary>Shifts a bone along its parent's axes, easing through the keys without overshooting them.</summary>
    public AnimationClip Move(string bone, params (float Time, Vector3 Offset)[] keys) =>
        Move(bone, new KeyedPath(keys).At);

    public AnimationClip Move(string bone, Func<float, Vector3> offsetAtTime)
    {
        TrackOf(bone).Offset = new SampledChannel<Vector3>(Length, offsetAtTime);
        return this;
    }

    /// <summary>Turns a bone about its own axes, by Euler degrees.</summary>
    public AnimationClip Turn(string bone, params (float Time, Vector3 Degrees)[] keys)
    {
        var path = new KeyedPath(keys);
        return Turn(bone, time => Quaternion.Euler(path.At(time)));
    }

    public AnimationClip Turn(string bone, Func<float, Quaternion> turnAtTime)
    {
        TrackOf(bone).Turn = new SampledChannel<Quaternion>(Length, turnAtTime);
        return this;
    }

    /// <summary>Multiplies a bone's scale; a factor of zero hides it.</summary>
    public AnimationClip Scale(string bone, params (float Time, float Factor)[] keys)
    {
        var path = new KeyedPath([.. keys.Select(key => (key.Time, new Vector3(key.Factor, 0, 0)))]);
        TrackOf(bone).Growth = new SampledChannel<float>(Length, time => path.At(time).X - 1);
        return this;
    }

    /// <summary>Keeps a bone shifted and turned for the whole clip.</summary>
    public AnimationClip Hold(string bone, Vector3 offset, Vector3 degrees = default) =>
        Move(bone, (0, offset)).Turn(bone, (0, degrees));

    /// <summary>Sends a named message to the animator's object when playback passes a time.</summary>
    public AnimationClip Event(float time, string message, object? argument = null) =>
        Event(time, animator => animator.SceneObject.Send(message, argument));

    public AnimationClip Event(float time, Action<Animator> action)
    {
        events.Add(new ClipEvent(Math.Clamp(time / Length, 0, 1), action));
        return this;
    }

    /// <summary>Where in the clip, from 0 to 1, a state is that has run for this many lengths.</summary>
    internal float PhaseAt(float normalizedTime) =>
        Loops ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1);

    internal override void Weigh(Animator animator, List<WeightedClip> result) => result.Add(new(this, 1));

    private BoneTrack TrackOf(string bone)
    {
        var track = tracks.Find(existing => existing.Bone == bone);
        if (track == null)
            tracks.Add(track = new BoneTrack(bone));
        return track;
    }

    /// <summary>Works out every track's samples, so that no clip costs a frame more the first time it plays.</summary>
    internal void Tabulate()
    {
        foreach (var track in tracks)
        {
            track.Offset?.Tabulate();
            track.Turn?.Tabulate();
            track.Growth?.Tabulate();
        }
    }
}

internal readonly record struct ClipEvent(float Phase, Action<Animator> Action);

/// <summary>Everything that one clip does to one bone.</summary>
internal sealed class BoneTrack(string bone)
{
    public string Bone { get; } = bone;
    public SampledChannel<Vector3>? Offset { get; set; }
    public SampledChannel<Quaternion>? Turn { get; set; }
    public SampledChannel<float>? Growth { get; set; }
}
