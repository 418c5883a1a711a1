namespace Game;

/// <summary>A request to summon an actor of the row <see cref="Id"/> for a master.</summary>
public sealed class SummonInfo
{
    public int Id;
    public Actor? Master;
    public Vector3 Pos;
    public Quaternion Rot = Quaternion.Identity;
}
