using System.Text.RegularExpressions;

namespace Redoubt.Workbench;

/// <summary>
/// One thing to try in the yard. Deriving from this is all it takes to get a plot. Positions are the plot's own: the
/// player enters at the origin facing +Z, and it reaches 6 m to each side and 14 m ahead. Each visit gets a new instance.
/// </summary>
public abstract partial class Station
{
    public string Title => WordStart().Replace(GetType().Name.Replace(nameof(Station), ""), " $0").Trim();

    /// <summary>One sentence on what to do here.</summary>
    public abstract string Hint { get; }

    /// <summary>A line that is read anew each frame, for what nothing else on the screen shows.</summary>
    public virtual string Status => "";

    /// <summary>Cleared by a station that has its own way of bringing a dead player back.</summary>
    public virtual bool RevivesPlayer => true;

    /// <summary>The visitor, from <see cref="Open"/> on.</summary>
    public Actor Player { get; internal set; } = null!;

    /// <summary>Scenery that always stands there and that bots path round. It must not touch the running engine.</summary>
    public virtual void Describe(MapBuilder map) { }

    /// <summary>Changes the player's template for this visit, before the player is made from it.</summary>
    public virtual void Outfit(SceneObject player) { }

    /// <summary>Builds what lives here. The plot wakes afterwards; all that a visit made is gone at the next.</summary>
    public virtual void Open(SceneObject plot) { }

    /// <summary>Called each frame of the visit, for keys of the station's own.</summary>
    public virtual void OnFrame() { }

    /// <summary>A canvas for the station's own boards, behind the HUD so that the pause panel covers them.</summary>
    protected UiRect NewCanvas() => UiParts.NewCanvas(Title, order: -1);

    [GeneratedRegex("(?<=[a-z])[A-Z]")]
    private static partial Regex WordStart();
}
