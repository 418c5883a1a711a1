namespace Redoubt.Engine;

/// <summary>Advances the tweens once a frame, oldest first, so that the newest has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Makes the older tweens give up what the newer one has begun to move.</summary>
    public void GiveWayTo(Tween newer)
    {
        for (int i = 0; tweens[i] != newer; i++)
            tweens[i].GiveWayTo(newer);
    }

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            Guarded.Call(tweens[i], static tween => tween.Advance());
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
