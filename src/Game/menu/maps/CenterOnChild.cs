/*
 * Moves the content to positions measured beforehand, one for each child. OnCreated finds the
 * scroll view and calls UpdateChildren; after that the wheel, Next, Last, the end of a drag and
 * the enabling of the component all lead to SetCenterChild, which tweens the content and tells
 * ActionOnEndDrag the chosen index. OnFrame works separately from this: it scales the children by
 * where they are now, so their sizes follow both drags and tweens.
 */
namespace Game;

/// <summary>Makes a scroll view come to rest with one child centred, and enlarges the children near the centre.</summary>
public sealed partial class CenterOnChild : Component, IDragStart, IDrag, IDragEnd, IWheel
{
    // The share of the distance between two children that a drag must cover to move on
    private const float HorizontalThreshold = 0.2f;
    private const float VerticalThreshold = 0.1f;

    public ScrollDir Dir;
    public float MoveTime = 0.2f;
    public float MaxScale = 3f;
    public Action? ActionOnBeginDrag;
    public Action<int>? ActionOnEndDrag;

    /// <summary>For each child, the content position that centres it.</summary>
    private readonly List<float> _childrenPos = [];
    private ScrollView _scrollView = null!;
    private float _targetPos;
    private int _curCenterChildIndex;
    private Vector3 scaleTemp = Vector3.One;
    private float itemInterval;

    /// <summary>
    /// Stays false when there is no scroll view, in which case _content is null as well.
    /// </summary>
    public bool IsStarted { get; private set; }

    public SceneObject? CurCenterChildItem => _content?.Children.ElementAtOrDefault(_curCenterChildIndex)?.SceneObject;

    private UiRect? _content { get; set; }

    private float ContentPosition =>
        Dir == ScrollDir.Horizontal ? _content!.LocalPosition.X : _content!.LocalPosition.Y;

    /// <summary>Snaps to a child, or to the nearest end when there is no such child.</summary>
    public void SetCenterChild(int _index)
    {
        if (_childrenPos.Count == 0)
            return;

        // Callers may pass an index one beyond either end: Next on the last child simply centres
        // that child again.
        _curCenterChildIndex = Math.Clamp(_index, 0, _childrenPos.Count - 1);
        _targetPos = _childrenPos[_curCenterChildIndex];
        if (Dir == ScrollDir.Horizontal)
            Tween.On(_content!).LocalMoveX(_targetPos, MoveTime, Ease.InSine);
        else
            Tween.On(_content!).LocalMoveY(_targetPos, MoveTime, Ease.InSine);
        // Runs when the move begins, not when it ends, and for every way of choosing a child, not
        // only for drags.
        ActionOnEndDrag?.Invoke(_curCenterChildIndex);
    }

    public void Next() => SetCenterChild(_curCenterChildIndex + 1);

    public void Last() => SetCenterChild(_curCenterChildIndex - 1);

    /// <summary>
    /// Only the sign of the wheel counts, so one event moves by one child however large its value;
    /// a positive value goes back.
    /// </summary>
    public void OnWheel(PointerEvent pointer) => SetCenterChild(_curCenterChildIndex - Math.Sign(pointer.Wheel));

    public void OnBeginDrag(PointerEvent pointer) => ActionOnBeginDrag?.Invoke();

    /// <summary>The scroll view moves the content while the pointer is down.</summary>
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_childrenPos.Count == 0)
            return;

        // The list may have become shorter since the index was chosen, so the index is limited
        // before it is used for a lookup.
        SetCenterChild(IndexAfterDrag(Math.Min(_curCenterChildIndex, _childrenPos.Count - 1)));
        ActionOnEndDrag?.Invoke(_curCenterChildIndex);
    }

    protected override void OnCreated()
    {
        if (!TryGet<ScrollView>(out var scrollView))
        {
            Log.Error("错误：ScrollRect为空");
            return;
        }

        _scrollView = scrollView;
        _content = scrollView.Content;
        UpdateChildren();
        IsStarted = true;
    }

    protected override void OnEnabled() => CentreOnChosenMap();

    protected override void OnDisabled() => CentreOnChosenMap();

    protected override void OnFrame()
    {
        // With no content the comparison with null is false, and the loop does not run.
        for (var i = 0; i < _content?.ChildCount; i++)
        {
            var child = (UiRect)_content.Children[i];
            // A centred child gets MaxScale and one that is its own length away gets 1. With a
            // MaxScale of 3, half a length away gives 2.
            scaleTemp = Vector3.One * Maths.Lerp(MaxScale, 1f, SizesFromCentre(child));
            child.LocalScale = scaleTemp;
        }
    }

    private void CentreOnChosenMap()
    {
        var index = GameDataManager.BigMapInfos.IndexOf(GameMenu.Instance.CurrentBigMapInfo);
        // A chosen map that is not in the list gives -1, and the content then stays where it is
        // instead of being clamped to the first child.
        if (index >= 0)
            SetCenterChild(index);
    }

    /// <summary>
    /// Positions fall with the index when horizontal and rise when vertical, so the subtraction is
    /// turned round to make onward positive towards later children. With horizontal positions 200
    /// and -20, the interval is 220 and the threshold 44: content dragged from 200 to 150 gives 50
    /// and moves on, while 170 gives 30 and springs back. The result can lie one outside the list,
    /// which SetCenterChild clamps.
    /// </summary>
    private int IndexAfterDrag(int current)
    {
        var isHorizontal = Dir == ScrollDir.Horizontal;
        var onward = isHorizontal ? _childrenPos[current] - ContentPosition : ContentPosition - _childrenPos[current];
        var distance = MathF.Abs(onward);
        // A long vertical drag may pass several children, so the nearest one wins. A horizontal
        // drag moves by one child at most.
        if (!isHorizontal && distance > itemInterval)
            return FindClosestChildPos(ContentPosition);

        var threshold = isHorizontal ? HorizontalThreshold : VerticalThreshold;
        return distance > threshold * itemInterval ? current + Math.Sign(onward) : current;
    }

    private int FindClosestChildPos(float position) =>
        _childrenPos.Index().MinBy(child => MathF.Abs(child.Item - position)).Index;

    /// <summary>
    /// The distance is measured in the child's own lengths, from SizeDelta, which the scaling in
    /// OnFrame does not change.
    /// </summary>
    private float SizesFromCentre(UiRect child)
    {
        var place = child.LocalPosition + _content!.LocalPosition;
        var view = _scrollView.Viewport.Size;
        return Dir == ScrollDir.Horizontal
            ? MathF.Abs(place.X - view.X / 2f - Transform.LocalPosition.X) / child.SizeDelta.X
            : MathF.Abs(place.Y + view.Y / 2f) / child.SizeDelta.Y;
    }
}

/// <summary>The direction in which a list scrolls.</summary>
public enum ScrollDir
{
    Horizontal,
    Vertical,
}
