/*
 * Keeps a marker over one enemy for a limited time. A subclass calls Show to bind the layer, the
 * enemy and the lifetime; OnFrame then either follows the enemy or ends the marker. Ending goes
 * through CloseTip, which the close event also reaches, and hands over to the subclass's Close.
 */
namespace Game;

/// <summary>A marker that follows an enemy on the screen until its time is up, the enemy dies, or it is called off.</summary>
public abstract class EnemyAimMarker(string closeEvent) : EventSubscriber
{
    private const string OverHeadPoint = "ef_02";

    private EnemyInViewWarning cachedParent = null!;
    private Actor cachedActor = null!;
    private float life;
    private float startTime;
    private bool showing;

    /// <summary>
    /// Follow runs only while the time spent is below life, so there the share stays under 1 and
    /// life is not zero.
    /// </summary>
    protected float ShareOfLifeSpent => (GameHelper.GameTime - startTime) / life;

    /// <summary>Closes the marker if this enemy is its own.</summary>
    public void CloseTip(Actor enemy)
    {
        // The close event names an enemy and reaches other enemies' markers too.
        if (enemy != cachedActor)
            return;
        showing = false;
        Close(cachedParent, enemy);
    }

    protected abstract void Close(EnemyInViewWarning layer, Actor enemy);

    protected void Show(EnemyInViewWarning layer, Actor enemy, float seconds) =>
        (cachedParent, cachedActor, life, startTime, showing) = (layer, enemy, seconds, GameHelper.GameTime, true);

    protected override void OnCreated() => Listen<Actor>(closeEvent, CloseTip);

    protected override void OnFrame()
    {
        if (!showing)
            return;
        // Existence is tested first, so a destroyed actor is not asked whether it lives.
        if (!cachedActor.Exists() || !cachedActor.IsAliving || life <= GameHelper.GameTime - startTime)
            CloseTip(cachedActor);
        else
            Follow();
    }

    protected virtual void Follow()
    {
        var world = GameWorld.Instance;
        // An actor without this point is followed by its own transform.
        var point = cachedActor.EPDic.GetValueOrDefault(OverHeadPoint) ?? cachedActor.Transform;
        // Just the projected point is used here; the answer whether it is in view is dropped.
        world.IsInView(point.Position, out var viewPoint);
        if (world.MainCamera is { } camera)
            Transform.LocalPosition = cachedParent.LayerRect.ScreenToLocal(camera.ViewportToScreenPoint(viewPoint));
    }
}
