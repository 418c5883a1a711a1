/*
 * Follows the zoom of the player's camera while the weapon is in hand. TakeIn subscribes OnZoom to
 * the camera control and TakeOut removes it, so the control must be set before TakeIn. Each zoom
 * event starts SightEaseInOut through one shared coroutine object, which tints the picture towards
 * white or black and switches the sight objects on or off around the fade. Disabling the component
 * hides the sight and stops that coroutine.
 */
namespace TavrinFPSRuntime;

/// <summary>Fades the picture inside a scope in and out as the player's camera zooms.</summary>
public class WeaponSniperSightHandler : Component, IWeaponChange
{
    public Camera sightCamera = null!;

    /// <summary>The quad that shows what the sight camera sees.</summary>
    public SceneObject renderTextureObj = null!;

    /// <summary>The reticle.</summary>
    public SceneObject sightTextureObj = null!;
    /// <summary>
    /// Seconds for a fade in. At zero or below, the fade takes a single step, with its curve read
    /// at 1.
    /// </summary>
    public float durationUp;
    public Curve upCurve = null!;
    public float durationDown;
    public Curve downCurve = null!;

    [NotCloned]
    private CameraControl cameraControl = null!;

    [NotCloned]
    private CoroutineObject<bool> sigthEaseInOutCoroutine = null!;

    protected Material? renderTextureMaterial;
    protected Material? sightMaterial;

    public virtual CameraControl CameraControl
    {
        get => cameraControl;
        set => cameraControl = value;
    }

    /// <summary>
    /// Each call adds a subscription, so every TakeIn needs its own TakeOut; otherwise one zoom
    /// event would start the fade twice.
    /// </summary>
    public virtual void TakeIn() => cameraControl.OnZoomCallback += OnZoom;

    /// <summary>
    /// Unlike TakeIn, this may be called before a camera control has been set.
    /// </summary>
    public virtual void TakeOut() => cameraControl?.OnZoomCallback -= OnZoom;

    public void SightEnabled(bool active)
    {
        sightCamera.SceneObject.SetActive(active);
        renderTextureObj.SetActive(active);
        sightTextureObj.SetActive(active);
    }

    public Camera GetSightCamera() => sightCamera;

    public void SetSightCamera(Camera value) => sightCamera = value;

    public SceneObject GetRenderTextureObj() => renderTextureObj;

    public void SetRenderTextureObj(SceneObject value) => renderTextureObj = value;

    public SceneObject GetSightTextureObj() => sightTextureObj;

    public void SetSightTextureObj(SceneObject value) => sightTextureObj = value;

    public float GetDurationUp() => durationUp;

    public void SetDurationUp(float value) => durationUp = value;

    public Curve GetUpCurve() => upCurve;

    public void SetUpCurve(Curve value) => upCurve = value;

    public float GetDurationDown() => durationDown;

    public void SetDurationDown(float value) => durationDown = value;

    public Curve GetDownCurve() => downCurve;

    public void SetDownCurve(Curve value) => downCurve = value;

    public void SetCameraController(CameraControl value) => cameraControl = value;

    protected override void OnCreated()
    {
        // The fade reads its starting colour back from this material, so the tint that one fade
        // leaves is where the next begins. Without a renderer the material is null and the fade
        // runs without tinting.
        renderTextureMaterial = renderTextureObj.Get<Renderer>()?.SharedMaterial;
        sightMaterial = sightTextureObj.Get<Renderer>()?.SharedMaterial;
        sigthEaseInOutCoroutine = new CoroutineObject<bool>(this);
    }

    protected override void OnDisabled()
    {
        SightEnabled(false);
        sigthEaseInOutCoroutine.Stop();
    }

    /// <summary>The curve gives the share of the remaining way that each frame covers, so a restart never jumps.</summary>
    protected virtual IEnumerator SightEaseInOut(bool zoomingIn)
    {
        // The objects go on before a fade in and off only after a fade out, so the fade itself can
        // be seen.
        if (zoomingIn)
            SightEnabled(true);
        var (duration, curve, target) = zoomingIn
            ? (durationUp, upCurve, Color.White)
            : (durationDown, downCurve, Color.Black);
        for (float time = 0f; time < 1f; )
        {
            // With a duration of 0.5 seconds and frames of 0.02, time grows by 0.04 a pass, so the
            // fade takes about 25 frames. The last step may pass 1, and the curve is read there as
            // well.
            time = duration > 0f ? time + Time.Delta / duration : 1f;
            // A curve value of 0.5 on two frames running takes black to half and then to three
            // quarters of the way to white. The target is reached exactly only if the curve gives
            // 1.
            renderTextureMaterial?.Color = Color.Lerp(renderTextureMaterial.Color, target, curve.Evaluate(time));
            yield return null;
        }
        if (!zoomingIn)
            SightEnabled(false);
    }

    private void OnZoom(bool zoomedIn, float fieldOfView)
    {
        // Zoom events can still arrive while the object is inactive, because the subscription
        // lasts until TakeOut; they start no fade then.
        if (SceneObject.IsActive)
            sigthEaseInOutCoroutine.Start(SightEaseInOut, zoomedIn, true);
    }
}
