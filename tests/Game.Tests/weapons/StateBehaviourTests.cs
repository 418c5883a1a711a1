/*
 * Plays animator states that carry a behaviour and checks what the behaviour tells the actor or
 * the audio source. Animate builds a weapon with an idle state and a one-second "Load" state, and
 * Load enters that state once for each given duration and leaves it again. The behaviours find
 * their actor through static maps on Actor, which a test fills before playing.
 */
namespace Redoubt.Tests;

public sealed class StateBehaviourTests : IDisposable
{
    private readonly EmptyStage game = new();
    private readonly LoadingActor actor = new SceneObject("Loader").Add<LoadingActor>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// On the one-second clip 1.2 s plays to the end and gives "round in", while 0.5 s breaks off
    /// and gives "round dropped". Without an entry in the map nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(true, "round in, round dropped, round in")]
    [InlineData(false, "")]
    public void An_insert_state_reports_each_pass_once_if_its_view_is_known(bool isKnown, string reports)
    {
        var animator = Animate(() => new InsertShellAnimation());
        var view = animator.SceneObject.Add<BaseWeaponAction>(added => added.Gun = new WeaponSlot { Owner = actor });
        if (isKnown)
            Actor.animatorToGunMap[animator] = view;

        Load(animator, 1.2f, 0.5f, 1.2f);

        Assert.Equal(reports, actor.Reports);
    }

    /// <summary>
    /// The pass of 0.5 s ends before End at 0.91 and counts as dropped. For a magazine 0.912 s is
    /// just past that mark and is reported twice. Pump reports nothing.
    /// </summary>
    [Theory]
    [InlineData(ReloadType.Bullet, 1.2f, "round dropped, round in")]
    [InlineData(ReloadType.Magazine, 0.912f, "magazine dropped, magazine in, magazine in")]
    [InlineData(ReloadType.Pump, 1.2f, "")]
    public void A_reload_state_left_early_and_then_played_through_reports_by_its_kind(
        ReloadType kind,
        float seconds,
        string reports
    )
    {
        var animator = Animate(() => new ReloadAnimation { Type = kind, End = 0.91f });
        Actor.animatorToMotorMap[animator] = actor;

        Load(animator, 0.5f, seconds);

        Assert.Equal(reports, actor.Reports);
        Assert.Equal(0.91f, actor.AnimatorReloadEndTime);
        Assert.Equal(seconds, actor.AnimatorReloadTime, 0.04f);
    }

    [Fact]
    public void A_state_with_a_sound_plays_it_on_entering()
    {
        var animator = Animate(() => new PlaySoundScript { soundClip = Sounds.Explosion });
        var source = animator.SceneObject.Add<AudioSource>();
        game.Step();
        // The idle state must be silent, so that the sound checked below comes from entering
        // "Load".
        Assert.False(source.IsPlaying);

        Load(animator, 0.1f);

        Assert.Equal((true, Sounds.Explosion), (source.IsPlaying, source.Clip));
    }

    private static Animator Animate(Func<StateBehaviour> behaviour)
    {
        var graph = new AnimatorGraph();
        graph.Base.State("Idle", new AnimationClip(1));
        graph.Base.State("Load", new AnimationClip(1)).With(behaviour);
        return new SceneObject("Weapon").Add<Animator>(animator => animator.Graph = graph);
    }

    private void Load(Animator animator, params float[] passes)
    {
        foreach (var seconds in passes)
        {
            animator.Play("Load");
            game.Run(seconds);
            animator.Play("Idle");
            // The step lets the animator leave "Load" before the next pass enters it; otherwise
            // two passes could run together.
            game.Step();
        }
    }
}
