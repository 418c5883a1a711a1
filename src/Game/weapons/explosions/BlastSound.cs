namespace Game;

/// <summary>Plays an explosion at the listener, so that it is heard in full wherever it happens.</summary>
internal static class BlastSound
{
    public static void Play(AudioClip? clip)
    {
        if (clip != null && Camera.Main is { } camera)
            AudioManager.PlayClipAtPoint(clip, camera.Transform.Position, 1f);
    }
}
