namespace Game;

/// <summary>A revived player stands still and faces the way of the revive point, not the way they fell.</summary>
public sealed class FreshStartOnRevival : Component
{
    protected override void OnCreated()
    {
        var controller = Require<FPCController>();
        Require<FPHealth>().OnWakeUpCallback += () =>
        {
            controller.StandStill();
            controller.cameraControl.Face(Transform.EulerAngles.Y);
        };
    }
}
