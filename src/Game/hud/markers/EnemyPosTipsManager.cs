/*
 * Places edge-of-screen arrows for out-of-view enemies from the lists that GameWorld keeps. On
 * each frame arrow i takes entry i of both lists, and arrows left over are hidden.
 */
namespace Game;

/// <summary>Points an arrow at each enemy that is out of view: the nearer the enemy, the larger the arrow.</summary>
public sealed class EnemyPosTipsManager : Component
{
    public UiRect LayerRect = null!;

    /// <summary>Enemies beyond their number get no arrow.</summary>
    public Transform[] Tips = [];

    protected override void OnFrame()
    {
        var world = GameWorld.Instance;
        var camera = world.MainCamera;
        for (var i = 0; i < Tips.Length; i++)
        {
            // Just the position list's length is checked, so the distance list must be at least as
            // long. Without a camera, no arrow is shown.
            var isNeeded = i < world.OutOfViewPosList.Count && camera.Exists();
            if (isNeeded)
                Point(Tips[i], camera!, world.OutOfViewPosList[i], world.OutOfViewEnemyDistanceList[i]);
            Tips[i].SceneObject.SetActive(isNeeded);
        }
    }

    private void Point(Transform arrow, Camera camera, Vector2 viewPoint, float distance)
    {
        // Pins the point to the screen's border: a view point of (1.4, 0.5) becomes (1, 0.5).
        var onScreen = new Vector2(Maths.Clamp01(viewPoint.X), Maths.Clamp01(viewPoint.Y));
        var position = LayerRect.ScreenToLocal(camera.ViewportToScreenPoint(onScreen));
        var remoteness = distance / (StaticDatas.EnemyTipDistanceMax - StaticDatas.EnemyTipDistanceMin);
        arrow.LocalPosition = position;
        arrow.LocalScale =
            Vector3.One * Maths.Lerp(StaticDatas.EnemyTipScaleMax, StaticDatas.EnemyTipScaleMin, remoteness);
        // Turns the arrow from straight up towards its own offset from the layer's origin, so an
        // arrow directly above the origin is not turned.
        arrow.LocalEulerAngles = new Vector3(0, 0, Vector2.SignedAngle(Vector2.Up, position));
    }
}
