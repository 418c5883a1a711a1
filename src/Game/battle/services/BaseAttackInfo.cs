/*
 * Holds the data of an attack in records that circulate through a pool. Clone takes a record from
 * the battle manager and fills it through Copy; Recycle resets a record and pushes it onto
 * AttackInfos. Ids come from one static counter, apart from Reset, so clearing a record does not
 * renumber it. A subclass that adds data must extend Copy and Reset, or its fields are lost in
 * clones and linger in reused records.
 */
namespace Game;

/// <summary>The record of one attack. Records are reused: take them from the battle manager and recycle them.</summary>
public class BaseAttackInfo
{
    private const float DefaultTransition = 0.1f;

    private static int nextId;

    public int id;
    public bool IsInitialied;
    public HurtMode mode;
    public Vector3 force;
    public int damage;
    public Vector3 point;
    public Actor? sender;
    public Actor? dataHolder;
    public string? weight;
    public string? effect;
    public string? anim;
    public bool die;
    public int hint;
    public bool endure;
    public bool faceAttacker;
    public float skipNormalizedTime;
    public float transNormalizedTime;
    public int actionId;
    public int hitIdx;
    public int hittedAmount;
    public bool holdPosition;
    public string? message;
    public float distance;
    public bool isSelfInflictedWound;
    public string? sources;
    public BodyPart? hitBodyPart;
    public int FxIdx;
    public FxInfo? FxInfo;
    public float strength;

    /// <summary>
    /// Reset is virtual, so a subclass's override runs here before that subclass's own constructor
    /// body.
    /// </summary>
    public BaseAttackInfo()
    {
        TakeNextId();
        Reset();
    }

    /// <summary>Takes over the other attack, but not what became of it: whether it was endured and how many it hit.</summary>
    public virtual void Copy(BaseAttackInfo other)
    {
        (id, mode, force, damage, point) = (other.id, other.mode, other.force, other.damage, other.point);
        (sender, dataHolder, hitBodyPart) = (other.sender, other.dataHolder, other.hitBodyPart);
        (weight, effect, anim, sources) = (other.weight, other.effect, other.anim, other.sources);
        (die, hint, faceAttacker) = (other.die, other.hint, other.faceAttacker);
        (skipNormalizedTime, transNormalizedTime) = (other.skipNormalizedTime, other.transNormalizedTime);
        (actionId, hitIdx, distance, strength) = (other.actionId, other.hitIdx, other.distance, other.strength);
        (holdPosition, isSelfInflictedWound) = (other.holdPosition, other.isSelfInflictedWound);
        (FxIdx, FxInfo) = (other.FxIdx, other.FxInfo);
    }

    /// <summary>
    /// The clone takes over the id as well, so it stands for the same attack as its source and
    /// cannot be told from it by id. The caller owns the new record and has to recycle it.
    /// </summary>
    public virtual BaseAttackInfo Clone()
    {
        var clone = BattleManager.Current.GetNewAttackInfo();
        clone.Copy(this);
        return clone;
    }

    public virtual void Recycle()
    {
        // Resetting first lets go of the actors and the body part, which the pooled record would
        // otherwise keep referenced. After the push the caller must not use the record or recycle
        // it again, since the same object could then be handed out twice.
        Reset();
        BattleManager.Current.AttackInfos.Push(this);
    }

    /// <summary>
    /// Not everything goes back to zero: faceAttacker becomes true, the transition time 0.1 and
    /// strength 1, so an attack that sets none of them still has a neutral strength.
    /// </summary>
    public virtual void Reset()
    {
        (mode, force, damage, point) = (HurtMode.None, Vector3.Zero, 0, Vector3.Zero);
        (sender, dataHolder, hitBodyPart) = (null, null, null);
        (weight, effect, sources) = (null, null, null);
        (die, hint, faceAttacker) = (false, 0, true);
        (skipNormalizedTime, transNormalizedTime) = (0, DefaultTransition);
        (actionId, hitIdx, distance, strength) = (0, 0, 0, 1);
        (holdPosition, isSelfInflictedWound, IsInitialied) = (false, false, false);
        (FxIdx, FxInfo) = (0, null);
    }

    /// <summary>
    /// The first record gets 0, so an id of 0 does not mean that none was given.
    /// </summary>
    internal void TakeNextId() => id = nextId++;
}

public enum HurtMode
{
    None = 0,
    Hit = 1,
    Hurt = 2,
    Fall = 3,
    Float = 4,
    Break = 5,
    Special = 6,
    Act = 7,
}
