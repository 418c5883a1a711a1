/*
 * Turns the outcome of a load into the matching call on the actor, with separate pairs for
 * magazines and single rounds, so that an unfinished load is cancelled rather than ended.
 */
namespace Game.Shooter;

/// <summary>Tells an actor how a load ended.</summary>
internal static class LoadReports
{
    public static void ReportMagazineLoad(this Actor actor, bool finished)
    {
        if (finished)
            actor.InputEndMagazineLoad();
        else
            actor.InputCancelMagazineLoad();
    }

    public static void ReportBulletLoad(this Actor actor, bool finished)
    {
        if (finished)
            actor.InputEndBulletLoad();
        else
            actor.InputCancelBulletLoad();
    }
}
