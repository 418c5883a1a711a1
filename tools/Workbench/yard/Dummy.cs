/*
 * Builds a target that can be shot, killed and stood up again. AddTo nests a figure inside the
 * dummy and hangs both the model and the hit areas on it, so they tip together while the root
 * keeps its pose. Describe draws the same boxes that AddHitArea makes solid, so a change of size
 * must be made in both.
 */
namespace Redoubt.Workbench;

/// <summary>A wooden figure to shoot at, with a body and a head. It tips over when it dies.</summary>
public static class Dummy
{
    /// <summary>
    /// Both heights are box centres, shared by the drawn boards and the hit areas.
    /// </summary>
    public const float ChestHeight = 1.15f;
    public const float HeadHeight = 1.65f;

    private static readonly Model Figure = Model.Of("Dummy", Describe);

    /// <summary>It faces -Z. It has an actor, so that kills are counted, but no mind.</summary>
    public static CharacterHealth AddTo(SceneObject plot, Vector3 at, int health = 100)
    {
        var dummy = plot.AddChild("Dummy", at);
        var figure = dummy.AddChild("Figure");
        Figure.AddTo(figure);
        AddHitArea(figure, "Body", ChestHeight, (0.5f, 0.7f, 0.12f));
        AddHitArea(figure, "Head", HeadHeight, (0.24f, 0.28f, 0.12f));
        dummy.Add<Actor>(actor => actor.GroupId = GameHelper.GroupEnemyId);
        return dummy.Add<CharacterHealth>(life =>
        {
            // Current and maximum health are set together, so the dummy starts at full health
            // whatever amount is passed.
            life.health = life.maxHealth = health;
            // The turn is absolute, not added to the last one, so dying twice gives the same pose
            // and waking sets it back to zero.
            life.onDeathEvent.Bind(() => figure.Transform.LocalEulerAngles = (85, 0, 0));
            life.onWakeUpEvent.Bind(() => figure.Transform.LocalEulerAngles = Vector3.Zero);
        });
    }

    private static void AddHitArea(SceneObject figure, string name, float height, Vector3 size)
    {
        var area = figure.AddChild(name, (0, height, 0));
        area.Add<BoxCollider>(box => (box.Size, box.Material) = (size, Surfaces.Wood));
        area.Add<HealthHitArea>();
    }

    private static void Describe(MeshBuilder mesh)
    {
        mesh.Paint(PropPaints.Timber)
            .Block(Vector3.Zero, (0.08f, 0.85f, 0.08f))
            .Block(Vector3.Zero, (0.5f, 0.06f, 0.3f));
        mesh.Paint(PropPaints.Boards)
            .Box((0, ChestHeight, 0), (0.5f, 0.7f, 0.12f))
            .Box((0, HeadHeight, 0), (0.24f, 0.28f, 0.12f));
        // The mark sits at z = -0.055, just inside the board's front face at -0.06, and shows
        // through it by its own thickness.
        mesh.Paint(Paint.Matt(0xD2402A))
            .Ring((0, ChestHeight, -0.055f), Vector3.Forward, 0.16f, 0.015f)
            .Sphere((0, ChestHeight, -0.055f), (0.05f, 0.05f, 0.015f));
    }
}
