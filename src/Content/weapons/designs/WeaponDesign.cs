namespace Redoubt.Content;

/// <summary>Everything that makes one kind of weapon: its shape, how it is held and moved, and how it shoots.</summary>
public abstract class WeaponDesign
{
    /// <summary>An empty weapon takes this much longer to reload, because it has to be cocked.</summary>
    public const float EmptyReloadFactor = 1.2f;

    private AnimatorGraph? graph;

    public abstract Finish FactoryFinish { get; }
    public abstract WeaponLayout Layout { get; }
    public abstract Handling Handling { get; }

    public AnimatorGraph Graph => graph ??= WeaponGraph.Of(this);

    /// <summary>How long the reload of an empty weapon takes.</summary>
    public virtual float EmptyReloadSeconds => Handling.ReloadSeconds;

    public abstract void Body(Gunsmith gun);

    /// <summary>What holds the ammunition; a five-star weapon has the extended one.</summary>
    public abstract void Magazine(Gunsmith gun, bool extended);

    /// <summary>The open sights, which a reflex sight replaces. A telescope is part of the body.</summary>
    public virtual void Sights(Gunsmith gun) { }

    /// <summary>The part of a loaded round that shows outside the weapon.</summary>
    public virtual void Projectile(Gunsmith gun) { }

    /// <summary>Adds the reload states that the weapon's view script plays.</summary>
    public abstract void AddReloads(GraphLayer states);

    /// <summary>The kick of one shot, with the bolt cycling.</summary>
    public virtual Performance Shot(bool aimed) =>
        Kicking(0.16f + 0.07f * Handling.Kick, aimed, over: 1).Action((0.1f, Handling.Stroke), (0.4f, 0));

    /// <summary>A clip that opens with the kick, which is spent after the share <paramref name="over"/> of it.</summary>
    protected Performance Kicking(float seconds, bool aimed, float over, params (float, Vector3, Vector3)[] afterwards)
    {
        var shift = (aimed ? new Vector3(0, -0.5f, -9) : new Vector3(1.5f, 3, -19)) * MathF.Sqrt(Handling.Kick);
        var turn = (aimed ? new Vector3(-0.35f, 0, 0.4f) : new Vector3(-1.5f, 0.2f, -1.2f)) * Handling.Kick;
        return new Performance(Layout, seconds).Gun([
            (0, shift * 0.5f, turn * 0.3f),
            (0.12f * over, shift, turn),
            (0.6f * over, shift * -0.08f, turn * 0.1f),
            .. afterwards,
        ]);
    }

    protected static GraphState AddReload(GraphLayer states, string name, Performance performance) =>
        states.State(name, performance.Clip).SpeedFrom(WeaponGraph.ReloadSpeed);

    protected static void AddMagazineReloads(GraphLayer states, Performance withRoundsLeft, Performance fromEmpty)
    {
        AddReload(states, "Reload Ammo Left", withRoundsLeft).Then(WeaponGraph.Idle);
        AddReload(states, "Reload Out Of Ammo", fromEmpty).Then(WeaponGraph.Idle);
    }
}
