namespace Game;

/// <summary>Plays a sound on the animator's object whenever its state is entered.</summary>
public class PlaySoundScript : StateBehaviour
{
    public AudioClip? soundClip;

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        if (animator.Get<AudioSource>() is not { } source)
            return;
        source.Clip = soundClip;
        source.Play();
    }
}
