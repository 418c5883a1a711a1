/*
 * Poses soldiers in front of a camera that looks along +Z, so a yaw near 180 faces the viewer and
 * one near 0 shows the back. Each group of pictures begins with NewStage, which starts a fresh
 * engine, and then fills it through Add; nothing carries over from one group to the next. Single
 * poses are taken with Shoot, and motion with Strip, which lets time pass between its cells.
 */
namespace Redoubt.Workbench;

/// <summary>The two soldiers in their poses, and strips of their motion.</summary>
public sealed class SoldierShots : IShotSet
{
    private const int HitAreaLayer = 8;

    public void Take(Studio studio)
    {
        Portraits(studio);
        Gaits(studio);
        Actions(studio);
        Falls(studio);

        NewStage(studio);
        Soldier.AddSentry(new SceneObject("Post"), Uniform.Friend).Transform.EulerAngles = (0, 195, 0);
        studio.Look(from: (0, 1.3f, -3.2f), at: (0, 1, 0));
        studio.Shoot("sentry");
    }

    private static void Portraits(Studio studio)
    {
        NewStage(studio);
        Animator[] soldiers = [Add(Uniform.Friend, -0.55f), Add(Uniform.Enemy, 0.55f)];
        studio.Look(from: (0, 1.4f, -3.2f), at: (0, 0.95f, 0));
        foreach (var (name, yaw, aims) in new[] { ("ready", 190, false), ("aiming", 150, true), ("behind", 20, true) })
        {
            foreach (var soldier in soldiers)
            {
                soldier.Transform.EulerAngles = (0, yaw, 0);
                soldier.SetBool(SoldierGraphs.Aiming, aims);
            }
            // Half a second lets the animator blend into the new pose before the picture.
            studio.Run(0.5f);
            studio.Shoot(name);
        }
        // The last pose left both aiming with their backs turned, so they are reset before the
        // idle strip.
        foreach (var soldier in soldiers)
        {
            soldier.Transform.EulerAngles = (0, 190, 0);
            soldier.SetBool(SoldierGraphs.Aiming, false);
        }
        studio.Strip("idle", count: 9, secondsApart: 0.25f, columns: 3);
    }

    private static void Gaits(Studio studio)
    {
        NewStage(studio);
        foreach (var (x, heading) in new[] { (-2.1f, 0), (-0.7f, 180), (0.7f, 90), (2.1f, 270) })
        {
            var runner = Add(x < 0 ? Uniform.Friend : Uniform.Enemy, x);
            // The heading is relative to the soldier's own facing: 0 gives Forward 3.5, 180 gives
            // -3.5, and 90 and 270 give Sideways 3.5 and -3.5. The first two are turned side-on to
            // the camera and the others face it, so that each stride shows.
            Vector3 velocity = Quaternion.Euler(0, heading, 0) * Vector3.Forward * 3.5f;
            runner.Transform.EulerAngles = (0, x < 0 ? 90 : 180, 0);
            runner.SetFloat(SoldierGraphs.Sideways, velocity.X);
            runner.SetFloat(SoldierGraphs.Forward, velocity.Z);
            runner.SetBool(SoldierGraphs.Aiming, heading != 0);
        }
        studio.Look(from: (0, 1.2f, -9), at: (0, 0.9f, 0), fieldOfView: 21);
        studio.Run(0.5f);
        // Strip rounds to whole frames: 0.067 s is 3 frames of waiting and 1 for the picture, so
        // the nine cells span 32 frames, about half a second.
        studio.Strip("running", count: 9, secondsApart: 0.067f, columns: 3);
    }

    private static void Actions(Studio studio)
    {
        NewStage(studio);
        Animator[] soldiers = [Add(Uniform.Friend, -1.2f), Add(Uniform.Enemy, 0), Add(Uniform.Friend, 1.3f)];
        // The states are played by name, so these must match the Fighter graph. No time is run
        // before the strip, so its first cell shows the actions starting.
        foreach (var (soldier, state) in soldiers.Zip(["Reload", "Hit Reaction", "FromBack"]))
        {
            soldier.Transform.EulerAngles = (0, 215, 0);
            soldier.Play(state);
        }
        studio.Look(from: (0, 1.4f, -4), at: (0, 0.95f, 0), fieldOfView: 32);
        studio.Strip("actions", count: 9, secondsApart: 0.2f, columns: 3);
    }

    private static void Falls(Studio studio)
    {
        NewStage(studio);
        // The box is 1 high and centred at -0.5, which puts its top at height 0, level with the
        // drawn floor.
        new SceneObject("Ground").Add<BoxCollider>(box => (box.Center, box.Size) = ((0, -0.5f, 0), (30, 1, 30)));
        Animator[] soldiers = [Add(Uniform.Friend, -1.5f), Add(Uniform.Enemy, 0.8f)];
        soldiers[1].Transform.EulerAngles = (0, 200, 0);
        studio.Run(0.2f);
        foreach (var soldier in soldiers)
        {
            // The animator must stop before physics takes the limbs over, or it would go on posing
            // them.
            soldier.Enabled = false;
            foreach (var limb in soldier.GetAllInChildren<RigidBody>())
            {
                limb.IsKinematic = false;
                // Dividing by mass gives each limb the same momentum of 15: a mass of 3 starts at
                // 5 m/s, one of 10 at 1.5.
                limb.Velocity = new Vector3(1, 0, 1).Normalized * (15 / limb.Mass);
            }
        }
        studio.Look(from: (0.5f, 2.4f, -4), at: (0.5f, 0.6f, 0.6f), fieldOfView: 36);
        studio.Strip("falling", count: 9, secondsApart: 0.2f, columns: 3);
    }

    /// <summary>
    /// Layer names and the collision matrix are set again for each fresh engine. Colliders on the
    /// HitArea layer then ignore one another.
    /// </summary>
    private static void NewStage(Studio studio)
    {
        studio.NewStage();
        LayerNames.Set(HitAreaLayer, "HitArea");
        Physics.Matrix.Set(HitAreaLayer, HitAreaLayer, false);
    }

    /// <summary>
    /// The body is built on a template, and the animator returned belongs to the clone, which
    /// stands at height 0 with yaw 0 until turned.
    /// </summary>
    private static Animator Add(Uniform uniform, float x)
    {
        var root = Template.Create("Soldier");
        Soldier.AddBody(root, uniform, SoldierGraphs.Fighter);
        return root.Clone((x, 0, 0), Quaternion.Identity).Require<Animator>();
    }
}
