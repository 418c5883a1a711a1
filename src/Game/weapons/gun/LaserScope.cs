/*
 * Draws a laser sight as a line of two points and a dot cloned from a template. With CheckRayCast
 * set, OnFrame casts a ray forward and fits the line and dot to the first hit that is not of its
 * own side. Otherwise the ends come from AssignLaser and stay until its next call. In both modes
 * Shimmer moves the texture and the width, steered by a routine that runs while the component is
 * enabled. The line is fetched in OnFirstFrame, and calls that come sooner change nothing.
 */
namespace Game;

/// <summary>A laser sight: a shimmering line to the first obstacle, with a dot on it. It shines through its own side.</summary>
public class LaserScope : Component
{
    private const string NoiseTexture = "_NoiseTex";
    /// <summary>
    /// A beam of 25 metres shows the texture 2.5 times, so the pattern keeps its size at any
    /// length.
    /// </summary>
    private const float RepeatsPerMetre = 0.1f;

    /// <summary>How far the dot floats off the surface, as a share of the beam.</summary>
    private const float DotLift = 0.01f;

    public float MaxDistance = 50f;
    public float scrollSpeed = 0.5f;
    public float pulseSpeed = 1.5f;
    public bool HasNoise;
    public float noiseSize = 1f;
    public bool UseCustomWidth = true;
    public float maxWidth = 0.5f;
    /// <summary>
    /// A share of maxWidth and not a width of its own. The routine overwrites it as it wanders.
    /// </summary>
    public float minWidth = 0.2f;

    /// <summary>Finds its own end. Without it, the ends are whatever <see cref="AssignLaser"/> last set.</summary>
    public bool CheckRayCast;
    public SceneObject? pointer;
    public int GroupId;

    [NotCloned]
    private readonly List<RayHit> hits = [];

    private LineRenderer? lRenderer;
    private float aniDir = 1f;
    private SceneObject? pointerInst;

    public void AssignLaser(Vector3 startPoint, Vector3 endPoint)
    {
        if (lRenderer == null)
            return;
        lRenderer.Points[0] = startPoint;
        lRenderer.Points[1] = endPoint;
        PlaceDot(startPoint, endPoint);
    }

    /// <summary>
    /// OnFrame also comes here when the ray is switched off, and the early return then leaves the
    /// assigned ends alone.
    /// </summary>
    public void NoObstacle()
    {
        if (!CheckRayCast)
            return;
        pointerInst?.SetActive(false);
        SetLength(MaxDistance);
    }

    protected override void OnFirstFrame()
    {
        lRenderer = Require<LineRenderer>();
        // Both modes write to points 0 and 1, so the array must hold at least two.
        if (lRenderer.Points.Length < 2)
            lRenderer.Points = new Vector3[2];
        // The dot is cloned without a parent, so it has to be hidden and destroyed along with this
        // component by hand.
        pointerInst = pointer?.Clone(Vector3.Zero, Quaternion.Identity);
        pointerInst?.SetActive(false);
    }

    protected override void OnEnabled() => StartRoutine(ChoseNewAnimationTargetCoroutine());

    protected override void OnFrame()
    {
        Shimmer(lRenderer!);
        if (CheckRayCast && FindObstacle() is { } obstacle)
        {
            SetLength(obstacle.Distance);
            PlaceDot(Transform.Position, obstacle.Point);
            pointerInst?.Transform.Rotation = Quaternion.LookRotation(obstacle.Normal, Transform.Up);
        }
        else
        {
            NoObstacle();
        }
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        if (pointerInst.Exists())
            pointerInst.SetActive(false);
    }

    protected override void OnDestroyed() => pointerInst?.Destroy();

    /// <summary>Lets the scroll speed and the least width wander.</summary>
    private IEnumerator ChoseNewAnimationTargetCoroutine()
    {
        while (true)
        {
            // Each round goes a tenth of the way to a random goal: from 1 toward 1.5 gives 1.05.
            // The width below goes a fifth of the way.
            aniDir = Maths.Lerp(aniDir, Rng.Range(0.5f, 1.5f), 0.1f);
            yield return null;
            minWidth = Maths.Lerp(minWidth, Rng.Range(0.1f, 1f), 0.2f);
            yield return Wait.Seconds(Rng.Range(0f, 2f));
        }
    }

    private void Shimmer(LineRenderer beam)
    {
        beam.Material.TextureOffset += new Vector2(Time.Delta * aniDir * scrollSpeed, 0f);
        // The noise scrolls against the main texture, hence the minus sign.
        if (HasNoise)
            beam.Material.SetTextureOffset(NoiseTexture, new Vector2(-Time.Now * aniDir * scrollSpeed, 0f));
        // With minWidth 0.2 and maxWidth 0.5, a pulse of 0.1 is raised to 0.2 and gives a width of
        // 0.1, while a full pulse gives 0.5.
        if (UseCustomWidth)
            beam.StartWidth = beam.EndWidth = MathF.Max(minWidth, Maths.PingPong(Time.Now * pulseSpeed, 1f)) * maxWidth;
    }

    private RayHit? FindObstacle()
    {
        Physics.RaycastAll(
            Transform.Position,
            Transform.Forward,
            hits,
            MaxDistance,
            Layers.ObstacleLayerMasks,
            Triggers.Ignore
        );
        // The first foreign hit is taken, so this counts on the list running from near to far. A
        // wall has no actor, and null differs from any GroupId, so it ends the beam.
        foreach (RayHit hit in hits)
        {
            // The ray meets a soldier's limbs, and the actor is above those.
            if (hit.Transform.GetInParents<Actor>()?.GroupId != GroupId)
                return hit;
        }
        return null;
    }

    private void SetLength(float length)
    {
        if (lRenderer == null)
            return;
        float repeats = length * RepeatsPerMetre;
        // Sets only the far end, as an offset along the forward axis, so this mode needs a line
        // drawn in the object's own space and starting at its origin.
        lRenderer.Points[1] = Vector3.Forward * length;
        lRenderer.Material.TextureScale = new Vector2(repeats, lRenderer.Material.TextureScale.Y);
        if (HasNoise)
            lRenderer.Material.SetTextureScale(NoiseTexture, new Vector2(repeats, 1f) * noiseSize);
    }

    private void PlaceDot(Vector3 start, Vector3 end)
    {
        pointerInst?.SetActive(true);
        // On a beam of 20 metres the dot sits 0.2 metres in front of the surface.
        pointerInst?.Transform.Position = Vector3.Lerp(end, start, DotLift);
    }
}
