/*
 * Converts drag distances into pitch and yaw changes and keeps the rates for it. Values come from
 * the preference store, with DefaultPrefsValueDic filling in for keys that have not been saved.
 * GetDragDelta cleans up a raw drag, Delta2Angle turns a delta into angles at the normal or scoped
 * rate, and GetDragLimitAngle bounds a pitch. IsScoping on the shared instance selects the rate.
 */
namespace Game;

/// <summary>Turns touch drags into look angles, by rates kept in the preference store.</summary>
public sealed class SettingUtils : Singletons.Singleton<SettingUtils>
{
    private const float ScopedShare = 0.5f;

    public static readonly float defaultFov = 75f;

    public static SettingUtils Instance => getInstance();

    /// <summary>At the default rates, a drag across the screen turns by one field of view.</summary>
    public static Dictionary<string, float> DefaultPrefsValueDic =>
        field ??= new()
        {
            [Texts.YawAngleRate] = defaultFov / Screen.Width,
            [Texts.PitchAngleRate] = defaultFov / Screen.Width,
            [Texts.YawAngleRateScoping] = defaultFov / Screen.Width * ScopedShare,
            [Texts.PitchAngleRateScoping] = defaultFov / Screen.Width * ScopedShare,
            [Texts.PitchAngleLimit] = 90f,
            [Texts.IgnoreDeltaXOnDrag] = 0.1f,
            [Texts.IgnoreDeltaYOnDrag] = 0.1f,
            [Texts.FreePerspectiveX] = 50f,
            [Texts.FreePerspectiveY] = 50f,
        };

    public bool IsScoping { get; set; }

    /// <summary>
    /// A key without an entry defaults to 1, so its scale equals its stored value.
    /// </summary>
    public static float GetDefaultPrefsValue(string key) => DefaultPrefsValueDic.GetValueOrDefault(key, 1f);

    public static float GetPreferenceValue(string key) => Preferences.GetFloat(key, GetDefaultPrefsValue(key));

    public static float GetPreferenceScale(string key) => GetPreferenceValue(key) / GetDefaultPrefsValue(key);

    /// <summary>
    /// Takes a multiple of the default, not a rate: with a default of 0.05, a scale of 1.5 stores
    /// 0.075, and GetPreferenceScale gives 1.5 back.
    /// </summary>
    public static void SetPreferenceValue(string key, float scale) =>
        Preferences.SetFloat(key, GetDefaultPrefsValue(key) * scale);

    /// <summary>The change of pitch, as X, and of yaw, as Y.</summary>
    public static Vector2 Delta2Angle(float deltaX, float deltaY)
    {
        var (yaw, pitch) = Instance.IsScoping
            ? (Texts.YawAngleRateScoping, Texts.PitchAngleRateScoping)
            : (Texts.YawAngleRate, Texts.PitchAngleRate);
        return DoDelta2Angle(deltaX, deltaY, GetPreferenceValue(yaw), GetPreferenceValue(pitch));
    }

    /// <summary>
    /// The axes swap: vertical movement turns about X and horizontal about Y. The touch factor is
    /// in hundredths, so 200 pixels across at a rate of 0.05 and a factor of 150 give a yaw of 15.
    /// </summary>
    public static Vector2 DoDelta2Angle(float deltaX, float deltaY, float yawRate, float pitchRate) =>
        new Vector2(pitchRate * deltaY, yawRate * deltaX) * (StaticDatas.TouchMoveFactor * 0.01f);

    public static Vector2 GetDragDelta(float deltaX, float deltaY) =>
        DoGetDragDelta(
            deltaX,
            deltaY,
            GetPreferenceValue(Texts.IgnoreDeltaXOnDrag),
            GetPreferenceValue(Texts.IgnoreDeltaYOnDrag)
        );

    /// <summary>Straightens a drag that is almost vertical or almost horizontal.</summary>
    public static Vector2 DoGetDragDelta(float deltaX, float deltaY, float limitX, float limitY)
    {
        // Returning here keeps a zero out of the divisions below; such a drag is already straight.
        if (Maths.Approximately(deltaX, 0f) || Maths.Approximately(deltaY, 0f))
            return new Vector2(deltaX, deltaY);
        // With limits of 0.1, (5, 100) becomes (0, 100), (100, 5) becomes (100, 0), and (30, 100)
        // stays as it is.
        if (MathF.Abs(deltaX / deltaY) <= limitX)
            return new Vector2(0f, deltaY);
        return new Vector2(deltaX, MathF.Abs(deltaY / deltaX) <= limitY ? 0f : deltaY);
    }

    public static float GetDragLimitAngle(float pitch)
    {
        // The preference is the whole range, so the default of 90 allows -45 to 45.
        var half = GetPreferenceValue(Texts.PitchAngleLimit) / 2f;
        return Maths.Clamp(pitch, -half, half);
    }
}
