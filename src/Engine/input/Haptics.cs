namespace Redoubt.Engine;

/// <summary>Vibration feedback.</summary>
public static class Haptics
{
    /// <summary>Does nothing: a desktop has no motor to shake.</summary>
    public static void Impact(HapticStrength strength) { }
}

public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}
