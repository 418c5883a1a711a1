namespace Game;

/// <summary>A reel of reward multipliers that spins, on real time, and stops on one drawn at random.</summary>
public sealed class PositionController : Component
{
    /// <summary>The share of the distance covered at each share of the spin's time.</summary>
    public Curve animationCurve = new((0f, 0f), (1f, 1f));

    /// <summary>Full turns a second, on average.</summary>
    public float MaxSpeed;
    public float itemDistance;
    public int MinDuration;
    public int MaxDuration;
    public List<int> multipleList = [];
    public Label TextMultipleTemplate = null!;

    private readonly List<Transform> sprites = [];
    private Transform lastSprite = null!;
    private int indexResetPos;

    /// <summary>The item that rests in the window. The one above it may not have wrapped round yet.</summary>
    private int indexMove;
    private Action<int>? onEnd;

    public bool isMoving { get; private set; }
    public int SelectedIndex { get; private set; }

    public void Init()
    {
        StopAllRoutines();
        isMoving = false;
        GetAll();
    }

    public void StartMove() => StartMave(null);

    /// <param name="callback">Gets the drawn multiplier when the reel has stopped.</param>
    public void StartMave(Action<int>? callback)
    {
        if (isMoving)
            return;

        var count = multipleList.Count;
        var seconds = Rng.Range(MinDuration, MaxDuration);
        SelectedIndex = Rng.Range(0, count);
        var steps = SelectedIndex - indexMove;
        if (steps <= 0)
            steps += count;
        onEnd = callback;
        var turns = MathF.Round(MaxSpeed * seconds);
        StartRoutine(Spin(seconds, itemDistance * (turns * count + steps)));
    }

    private void GetAll()
    {
        SceneObjectUtils.DestroyChildren(Transform);
        sprites.Clear();
        foreach (var (index, multiplier) in multipleList.Index())
        {
            var item = TextMultipleTemplate.Clone(Transform);
            item.Text = multiplier.ToString();
            SceneObjectUtils.Attach(item.Transform, Transform);
            item.Transform.LocalPosition = Vector3.Down * (index * itemDistance);
            sprites.Add(item.Transform);
        }
        lastSprite = sprites[^1];
        indexResetPos = indexMove = 0;
    }

    private IEnumerator Spin(float seconds, float distance)
    {
        isMoving = true;
        var moved = 0f;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            var step = distance * animationCurve.Evaluate(elapsed / seconds) - moved;
            moved += step;
            MoveUp(step);
            yield return null;
        }

        MoveUp(distance - moved);
        indexMove = SelectedIndex;
        isMoving = false;
        var callback = onEnd;
        onEnd = null;
        callback?.Invoke(multipleList[SelectedIndex]);
    }

    private void MoveUp(float step)
    {
        foreach (var item in sprites)
            item.LocalPosition += Vector3.Up * step;

        // A long frame carries several items past the top.
        while (itemDistance > 0f && sprites[indexResetPos].LocalPosition.Y > itemDistance)
            WrapTopItem();
    }

    private void WrapTopItem()
    {
        var top = sprites[indexResetPos];
        top.LocalPosition = lastSprite.LocalPosition + Vector3.Down * itemDistance;
        lastSprite = top;
        indexResetPos = (indexResetPos + 1) % sprites.Count;
    }
}
