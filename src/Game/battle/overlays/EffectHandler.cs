/*
 * Hides its object at Init, then shows it at the effect point once a timer has run. From then on
 * OnLateFrame can keep it on that point and turn it to the camera.
 */
namespace Game;

/// <summary>A pooled effect that appears at an effect point after a delay, and may follow it and face the camera.</summary>
public sealed class EffectHandler : Component
{
    public float Delay;
    public bool Attach;
    public bool FaceToCamera;

    private Transform? effectPoint;

    public void Init(Transform point)
    {
        effectPoint = point;
        SceneObject.SetActive(false);
        TimerDelay.Schedule(Delay, DoDelayActive);
    }

    public void DoDelayActive()
    {
        // The timer is not cancelled, so either the effect or its point may be gone when it fires.
        if (!this.Exists() || !effectPoint.Exists())
            return;

        MoveTo(effectPoint);
        SceneObject.SetActive(true);
    }

    public void DespawnNow() => BattleManager.Current.GameFxDespawner(SceneObject, 0);

    protected override void OnLateFrame()
    {
        // An attached effect goes back to the pool as soon as its point is destroyed or hidden.
        if (Attach && effectPoint.Exists() && effectPoint.SceneObject.IsActiveInScene)
            MoveTo(effectPoint);
        else if (Attach)
            DespawnNow();

        if (FaceToCamera)
            FaceToBattleCamera.Face(Transform);
    }

    private void MoveTo(Transform point) => (Transform.Position, Transform.Rotation) = (point.Position, point.Rotation);
}
