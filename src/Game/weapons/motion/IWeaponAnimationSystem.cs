namespace TavrinFPSRuntime;

/// <summary>What a weapon switch needs of a weapon: its animations, and how long to wait for them.</summary>
public interface IWeaponAnimationSystem
{
    float GetTakeInTime();
    float GetTakeOutTime();
    void PlayTakeOutAnimation();
    void PlayTakeInAnimation();
}
