namespace Redoubt.Engine;

/// <summary>Advances the tweens once a frame, oldest first, so that the newest has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
