/*
 * Shoots muzzle flashes, bullet marks, tracers, an exploding barrel and an enemy's arrival. Each
 * part first calls Stage, which makes a new stage, registers the effects and aims the camera, and
 * then sets off its effects and takes a grid or strip under one name. Grids are driven by a
 * callback that gets the cell's index, and strips by a fixed interval.
 */
namespace Redoubt.Workbench;

/// <summary>The effects of a fight, each as a strip of moments.</summary>
public sealed class EffectShots : IShotSet
{
    private static readonly (PhysicMaterial Surface, Paint Paint)[] Walls =
    [
        (Surfaces.Stone, Paint.Textured(0xEADBC0, Textures.Plaster)),
        (Surfaces.Wood, PropPaints.Boards),
        (Surfaces.Metal, PropPaints.Steel(0x3D7C8C)),
        (Surfaces.Sand, Paint.Textured(0xD3BC92, Textures.Sand)),
        (Surfaces.Snow, Paint.Textured(0xF0F4FA, Textures.Snow)),
        (BodySurfaces.Flesh, Paint.Matt(0x7A6A55)),
    ];

    public void Take(Studio studio)
    {
        ShootFlashes(studio);
        ShootImpacts(studio);
        ShootTracers(studio);
        ShootExplosion(studio);

        Stage(studio, from: (0, 1.6f, -4.5f), at: (0, 1, 0));
        Resources.Require<SceneObject>(Texts.EnemySpawnEffectPath).Clone();
        Soldier.AddSentry(new SceneObject("Enemy"), Uniform.Enemy);
        studio.Strip("spawn", count: 4, secondsApart: 0.2f, columns: 2);
    }

    /// <summary>
    /// Call this before cloning any effect: the scene is built on the new stage, and the effects
    /// are registered after that stage exists.
    /// </summary>
    private static void Stage(Studio studio, Vector3 from, Vector3 at)
    {
        studio.NewStage();
        Effects.Register();
        studio.Look(from, at, fieldOfView: 55);
    }

    private static void ShootFlashes(Studio studio)
    {
        Stage(studio, from: (0, 1.6f, 0), at: (0, 1.6f, 5));
        SceneObject[] flashes = [Effects.SmallFlash, Effects.RifleFlash, Effects.LargeFlash];
        // One cell more than there are flashes: the fourth, index 3, moves the camera to the side
        // and wraps round to flash 0, the small one.
        studio.Grid(
            "flashes",
            flashes.Length + 1,
            index =>
            {
                studio.Run(0.5f);
                if (index == flashes.Length)
                    studio.Look(from: (0.9f, 1.5f, 0.9f), at: (0, 1.5f, 0.9f), fieldOfView: 55);
                flashes[index % flashes.Length].Clone((0.14f, 1.49f, 0.8f), Quaternion.Identity);
            },
            columns: 2
        );
    }

    private static void ShootImpacts(Studio studio)
    {
        Stage(studio, from: (-1.2f, 1.5f, -3.6f), at: (0, 1.1f, 0));
        for (var i = 0; i < Walls.Length; i++)
        {
            var (surface, paint) = Walls[i];
            var wall = new SceneObject(surface.Name);
            // Centres six walls on x = 0, from -2.5 to 2.5. Each is one unit wide, so neighbours
            // touch. Another wall in the list would need another offset.
            wall.Transform.Position = (i - 2.5f, 1, 0);
            Model.Of(surface.Name, mesh => mesh.Paint(paint).Box(Vector3.Zero, (1, 2, 0.2f))).AddTo(wall);
            wall.Add<BoxCollider>(box => (box.Size, box.Material) = ((1, 2, 0.2f), surface));
            // The ray starts one unit in front of the wall, on the camera's side, so the mark
            // lands on the face that is seen. It needs the collider added above.
            if (Physics.Raycast(wall.Transform.Position + Vector3.Back, Vector3.Forward, out var hit))
                Decal.Spawn(Effects.BulletMarks, hit);
        }
        // The waits add up from cell to cell: the pictures fall at about 0.02, 0.1, 0.3 and 1.3
        // seconds.
        float[] waits = [0.02f, 0.08f, 0.2f, 1];
        studio.Grid("impacts", waits.Length, index => studio.Run(waits[index]), columns: 2);
    }

    private static void ShootTracers(Studio studio)
    {
        Stage(studio, from: (0, 1.6f, 0), at: (0, 1.5f, 20));
        // The enemy's shot comes from far off and passes close to the right of the camera at x =
        // 0; the friend's, below, flies away from it.
        Fire(Effects.EnemyFire, from: (4, 1.4f, 18), toward: (0.7f, 1.2f, 0));
        Fire(Effects.FriendFire, from: (-3, 1.4f, 5), toward: (2, 1.4f, 25));
        studio.Strip("tracers", count: 4, secondsApart: 0.04f, columns: 2);

        // Takes a target point, not a direction: the rotation needs the difference between the
        // two. The system is started by hand once it is placed and turned.
        static void Fire(SceneObject effect, Vector3 from, Vector3 toward) =>
            effect.Clone(from, Quaternion.LookRotation(toward - from)).Require<ParticleSystem>().Play();
    }

    private static void ShootExplosion(Studio studio)
    {
        Stage(studio, from: (0, 1.6f, -8), at: (0, 1.4f, 0));
        Effects.Barrel.Clone((-1.5f, 0, -5), Quaternion.Identity);
        // Only this second barrel has its health set to zero; the one above is placed nearer the
        // camera and to the left.
        Effects.Barrel.Clone().GetInChildren<ExplosionObject>()!.SetHealth(0);
        if (studio.Wants("explosion"))
        {
            // Separate waits, close together at first, which add up to 1.08 seconds by the last
            // cell.
            float[] waits = [0.02f, 0.06f, 0.1f, 0.15f, 0.25f, 0.5f];
            studio.Grid("explosion", waits.Length, index => studio.Run(waits[index]), columns: 3);
        }
    }
}
