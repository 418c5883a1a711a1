namespace TavrinFPSRuntime;

/// <summary>A part of a weapon that is told when the weapon comes into the hand and when it leaves.</summary>
public interface IWeaponChange
{
    /// <summary>Set before each <see cref="TakeIn"/>.</summary>
    CameraControl CameraControl { get; set; }

    void TakeIn();
    void TakeOut();
}
