/*
 * Turns one property's keys into values and carries them to and from a target object. When a clip
 * starts, UiAnimation resolves the target once through FindTarget and keeps what Read returns as
 * the value to blend from. On each pose it blends that with ValueAt and passes the result to
 * Write, so Read and Write have to agree on what a property means.
 */
namespace Redoubt.Engine;

/// <summary>The keys of one property of one object in a <see cref="UiClip"/>.</summary>
internal sealed class UiTrack(string path, UiProperty property, (float Time, float Value)[] keys)
{
    public string Path => path;

    public Transform? FindTarget(Transform root) => path.Length == 0 ? root : root.Find(path);

    public float ValueAt(float time)
    {
        // The first key later than the time ends the search, so keys must be in ascending order.
        // With keys at 0, 0.2 and 0.5, time 0.3 passes the second key and gets a progress of 1/3
        // toward the third.
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var progress = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return Maths.SmoothStep(keys[i - 1].Value, keys[i].Value, progress);
        }
        return keys[^1].Value;
    }

    public float Read(Transform target) =>
        property switch
        {
            UiProperty.Alpha => target.Get<UiGroup>()?.Alpha ?? target.Get<Graphic>()?.Alpha ?? 1,
            UiProperty.X => ((UiRect)target).AnchoredPosition.X,
            UiProperty.Y => ((UiRect)target).AnchoredPosition.Y,
            UiProperty.Scale => target.LocalScale.X,
            UiProperty.Rotation => target.LocalEulerAngles.Z,
            _ => target.Get<Image>()?.FillAmount ?? 0,
        };

    public void Write(Transform target, float value)
    {
        // A property whose component is absent matches no case, so its value is dropped.
        switch (property)
        {
            case UiProperty.Alpha when target.Get<UiGroup>() is { } group:
                group.Alpha = value;
                break;
            case UiProperty.Alpha when target.Get<Graphic>() is { } graphic:
                graphic.Alpha = value;
                break;
            case UiProperty.X when target is UiRect rect:
                rect.AnchoredPosition = new Vector2(value, rect.AnchoredPosition.Y);
                break;
            case UiProperty.Y when target is UiRect rect:
                rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, value);
                break;
            case UiProperty.Scale:
                target.LocalScale = Vector3.One * value;
                break;
            case UiProperty.Rotation:
                target.LocalEulerAngles = new Vector3(0, 0, value);
                break;
            case UiProperty.Fill when target.Get<Image>() is { } image:
                image.FillAmount = value;
                break;
        }
    }
}
