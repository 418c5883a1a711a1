namespace Game;

/// <summary>Told of each projectile that strikes its object or anything below it.</summary>
public interface IHitable
{
    void OnHit(Hit hit);
}
