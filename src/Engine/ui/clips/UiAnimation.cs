namespace Redoubt.Engine;

/// <summary>Plays UI clips by name. A clip replaces the one before it and holds its last pose; the first is the default.</summary>
public sealed class UiAnimation : Component
{
    public List<UiClip> Clips = [];
    public bool PlayOnEnable;
    public bool UsesUnscaledTime;

    [NotCloned]
    private readonly List<(UiTrack Track, Transform Target, float From)> bindings = [];

    [NotCloned]
    private UiClip? current;
    private float time;
    private float fadeSeconds;

    [field: NotCloned]
    public bool IsPlaying { get; private set; }

    public void Play() => Start(Clips.Count > 0 ? Clips[0] : null, 0);

    /// <summary>Plays the clip from its start. An unknown name does nothing.</summary>
    public void Play(string name) => Start(Find(name), 0);

    /// <summary>Plays the clip from its start, blending out of the present pose.</summary>
    public void CrossFade(string name, float seconds) => Start(Find(name), seconds);

    public void Stop() => IsPlaying = false;

    /// <summary>Shows the current clip, or else the default one, as it is at that time.</summary>
    public void Sample(float seconds)
    {
        if (current is null)
            Play();
        time = seconds;
        Pose();
    }

    protected override void OnEnabled()
    {
        Runtime.Service<UiSystem>().Animations.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        Runtime.Service<UiSystem>().Animations.Remove(this);
        Stop();
    }

    internal void Advance()
    {
        if (!IsPlaying)
            return;
        time += UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        Pose();
        IsPlaying = current!.Loops || time < Math.Max(current.Length, fadeSeconds);
    }

    private UiClip? Find(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }
        MissingNames.Note(NameKind.UiClip, name, Name);
        return null;
    }

    private void Start(UiClip? clip, float fade)
    {
        if (clip is null)
            return;
        (current, time, fadeSeconds, IsPlaying) = (clip, 0, fade, true);
        bindings.Clear();
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            if (track.FindTarget(Transform) is { } target)
                bindings.Add((track, target, track.Read(target)));
            else
                MissingNames.Note(NameKind.UiClipTarget, track.Path, Name);
        }
        Pose();
    }

    private void Pose()
    {
        var clipTime = current is { Loops: true, Length: > 0 } ? time % current.Length : time;
        var weight = fadeSeconds > 0 ? time / fadeSeconds : 1;
        foreach (var (track, target, from) in bindings)
            track.Write(target, Maths.Lerp(from, track.ValueAt(clipTime), weight));
    }
}
