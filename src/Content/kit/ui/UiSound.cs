namespace Redoubt.Content;

/// <summary>Plays the interface's own sounds from one source, which outlasts the control that asked.</summary>
public sealed class UiSound
{
    private AudioSource? source;

    public static void Play(AudioClip clip)
    {
        var player = Runtime.Service<UiSound>();
        if (!player.source.Exists())
        {
            player.source = new SceneObject("Interface sounds").Add<AudioSource>();
            player.source.SceneObject.SurviveSceneChanges();
        }
        player.source.PlayOneShot(clip);
    }
}
