/*
 * Keeps one pending impact in ShakeType: a later request overwrites an earlier one, whatever their
 * strengths, and DoShake plays and clears it.
 */
namespace Game;

/// <summary>Holds the latest request for a haptic impact until the menu's frame step plays it.</summary>
public static class ShakeManager
{
    private const int None = 0;
    private const int Light = 1;
    private const int Medium = 2;
    private const int Heavy = 3;

    public static int ShakeType;

    public static void LightShake() => Request(Light);

    public static void MediumShake() => Request(Medium);

    public static void HeavyShake() => Request(Heavy);

    public static void DoShake()
    {
        HapticStrength? strength = ShakeType switch
        {
            Light => HapticStrength.Light,
            Medium => HapticStrength.Medium,
            Heavy => HapticStrength.Heavy,
            _ => null,
        };
        if (UserData.EnableShake && strength is not null)
            Haptics.Impact(strength.Value);
        // Cleared even if nothing was played, so a request plays once at most and none outlives a
        // switched-off setting.
        ShakeType = None;
    }

    private static void Request(int type)
    {
        if (UserData.EnableShake)
            ShakeType = type;
    }
}
