namespace Moravex.MobileInput;

/// <summary>The settings of the touch controls: one asset for the whole program.</summary>
public sealed class tk_MobileInputSettings : Asset
{
    public const string ResourcePath = "MobileInputSettings";

    private static tk_MobileInputSettings? instance;

    public bool m_UseKeyboardOnEditor = true;
    public float touchPadVerticalSensitivity = 2f;
    public float touchPadHorizontalSensitivity = 2f;
    public bool useAutoFire;
    public float waitBeforeFire = 1f;
    public float viewDetectionRange = 50f;

    /// <summary>Frames from one auto-fire detection to the next; at least 1.</summary>
    public int detectRate = 10;

    public static tk_MobileInputSettings Instance =>
        instance ??= Resources.Require<tk_MobileInputSettings>(ResourcePath);

    public bool UseKeyboardOnEditor => false;
}
