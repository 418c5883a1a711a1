/*
 * Splits the ladder over the three stages of a station. Describe draws the tower, rails and rungs
 * as fixed scenery, Outfit puts the climbing system on the player's template, and Open adds the
 * invisible collider and marker that make the ladder climbable. Both halves are placed from WallZ
 * and TowerHeight, so they stay together.
 */
namespace Redoubt.Workbench;

/// <summary>A ladder up a tower.</summary>
public sealed class LadderStation : Station
{
    public const float TowerHeight = 4;

    private const float WallZ = 4;

    public override string Hint => "Walk into the ladder to climb it; jump to let go.";

    public override void Describe(MapBuilder map)
    {
        // The block is 4 deep and centred 2 behind WallZ, so its front face lies at WallZ.
        map.Block((0, 0, WallZ + 2), (4, TowerHeight, 4), PropPaints.Concrete, layer: SceneryLayer.Ground);
        var mesh = map.Mesh.Paint(PropPaints.Steel(0xE0A82E));
        mesh.Mirrored(() => mesh.Block((0.3f, 0, WallZ - 0.06f), (0.05f, TowerHeight, 0.08f)));
        // Thirteen rungs 0.3 apart run from 0.3 up to 3.9, just under the tower's top.
        mesh.Row(13, (0, 0.3f, 0), () => mesh.Box((0, 0.3f, WallZ - 0.06f), (0.6f, 0.04f, 0.04f)));
    }

    public override void Outfit(SceneObject player) =>
        player.Add<LadderClimbSystem>(climbing =>
        {
            climbing.cullingLayer = Layers.SceneLayerMasks;
            climbing.cameraSensitivity = (60, 60);
            climbing.clampHorizontalRotation = true;
            climbing.clampCameraHorizontalRotation = new RangedFloat(-50, 50);
            climbing.ladderClimbLocomotion.speed = 2.2f;
        });

    public override void Open(SceneObject plot)
    {
        // A little taller than the tower, so that the climb ends with the feet high enough to step over its edge.
        const float height = TowerHeight + 0.3f;
        var ladder = plot.AddChild("Ladder", (0, 0, WallZ - 0.05f));
        // Turned to face the player, who comes from -Z.
        ladder.Transform.LocalEulerAngles = (0, 180, 0);
        // Centred at half its height, so that it stands on the ground and reaches 4.3.
        ladder.Add<BoxCollider>(box =>
            (box.Center, box.Size, box.Material) = ((0, height / 2, 0), (0.7f, height, 0.1f), Surfaces.Metal)
        );
        ladder.Add<InteractiveLadder>(marker => marker.centerOffset = (0, 0, 0.3f));
    }
}
