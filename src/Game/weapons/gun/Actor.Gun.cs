namespace Game;

// What a carried gun keeps on its owner.
public partial class Actor
{
    /// <summary>The height above the feet at which a gun's first-person model is held.</summary>
    public float GunBaseHeight { get; set; } = 1.5f;

    /// <summary>The buffs of the actor's guns at their levels, by buff template id.</summary>
    [field: NotCloned]
    public Dictionary<int, BuffParameterInjectionInfo> BuffInjections { get; } = [];
}
