namespace Game;

/// <summary>A spotlight that starts as wide as the screen and closes in on its target, on real time.</summary>
public sealed class Guide : Component
{
    public const string CanvasName = "GuideCanvas";

    private const float SmoothTime = 0.3f;
    private const float MaxSpeed = 4000f;

    public Image target = null!;

    private readonly Vector3[] corners = new Vector3[4];
    private UiRect canvas = null!;
    private Material material = null!;
    private float diameter;
    private float current;
    private float yVelocity;

    protected override void OnCreated()
    {
        canvas = Scenes.FindByName(CanvasName)!.Require<Canvas>().Rect;
        material = Require<Spotlight>().Material;
        var centre = Aim();

        canvas.GetWorldCorners(corners);
        current = corners.Max(corner => Vector2.Distance(centre, WordToCanvasPos(corner)));
        material.SetFloat(Spotlight.Radius, current);
    }

    protected override void OnFrame()
    {
        // The target moves when the window changes size.
        Aim();
        var next = Maths.SmoothDamp(current, diameter, ref yVelocity, SmoothTime, Time.UnscaledDelta);
        next = Maths.MoveTowards(current, next, MaxSpeed * Time.UnscaledDelta);
        if (Maths.Approximately(next, current))
            return;
        current = next;
        material.SetFloat(Spotlight.Radius, current);
    }

    /// <summary>Centres the light on the target and takes the radius that just covers it.</summary>
    private Vector2 Aim()
    {
        target.Rect.GetWorldCorners(corners);
        var bottomLeft = WordToCanvasPos(corners[0]);
        var topRight = WordToCanvasPos(corners[2]);
        var centre = (bottomLeft + topRight) / 2f;
        diameter = Vector2.Distance(bottomLeft, topRight) / 2f;
        material.SetVector(Spotlight.Centre, new Vector4(centre.X, centre.Y, 0f, 0f));
        return centre;
    }

    private Vector2 WordToCanvasPos(Vector3 world) => canvas.ScreenToLocal(new Vector2(world.X, world.Y));
}
