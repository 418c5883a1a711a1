/*
 * PlayClipAtPoint takes a source from the static queue, or makes one under the audio root, plays
 * the clip there and starts a routine that queues the source again after the clip's length.
 * OnCreated must have run first, since it sets the root and the component that runs those
 * routines.
 */
namespace Game;

/// <summary>Plays one-shot sounds at points in the world, on sources that it keeps for reuse.</summary>
public sealed class AudioManager : Component
{
    private const float FullVolumeDistance = 10f;

    private static readonly Queue<AudioSource> idleAudioSources = new(5);
    private static AudioManager instance = null!;
    private static Transform audioRoot = null!;

    public static int Count => idleAudioSources.Count;

    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is null)
            return;

        var source = GetAudioSource();
        source.Transform.Position = position;
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
        instance.StartRoutine(ExeRecycleCoroutine(source));
    }

    /// <summary>
    /// The source is out of the queue from here on, and only ExeRecycleCoroutine puts it back.
    /// </summary>
    public static AudioSource GetAudioSource()
    {
        if (!idleAudioSources.TryDequeue(out var source))
            source = audioRoot
                .SceneObject.AddChild("Public Audio Source")
                .Add<AudioSource>(fresh => fresh.SpatialBlend = 1f);
        source.SceneObject.SetActive(true);
        source.MinDistance = FullVolumeDistance;
        return source;
    }

    public static IEnumerator ExeRecycleCoroutine(AudioSource source)
    {
        yield return Wait.Seconds(source.Clip?.Length ?? 0f);
        source.Stop();
        source.SceneObject.SetActive(false);
        idleAudioSources.Enqueue(source);
    }

    /// <summary>Drops the pool. A sound that is playing goes on to its end first.</summary>
    public static void CleanupAudioSources()
    {
        // Stopped first, or a waiting routine would later queue a source that is destroyed below.
        instance.StopAllRoutines();
        idleAudioSources.Clear();
        // Idle sources are inactive, so the search has to include them.
        foreach (var source in audioRoot.GetAllInChildren<AudioSource>(includeInactive: true))
            source.SceneObject.Destroy(source.IsPlaying ? source.Clip!.Length : 0f);
    }

    protected override void OnCreated()
    {
        instance = this;
        // The root survives scene changes, so a later component becomes the instance but keeps the
        // root and its pool.
        if (audioRoot.Exists())
            return;

        var root = new SceneObject("Audio Root");
        root.SurviveSceneChanges();
        audioRoot = root.Transform;
    }
}
