namespace TavrinFPSRuntime;

/// <summary>A bullet that hurts, pushes and marks the first thing it touches, and then returns to the pool.</summary>
public class PhysicsBullet : PhysicsShell, IContactListener
{
    public virtual void OnContact(Contact contact)
    {
        Transform struck = contact.Transform;
        SendDamage(struck, shellItem.damage, contact.Point);
        SendImpulse(struck, shellItem.impulse);
        Decal.Spawn(shellItem.decalMapping, contact);
        ReportHit(struck);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnAnyHitCallback += Push;
    }

    protected void Push(Transform struck) => Push();
}
