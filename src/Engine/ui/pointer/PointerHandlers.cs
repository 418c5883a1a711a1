namespace Redoubt.Engine;

/// <summary>Hears a press on its object or a descendant.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press on it, wherever the pointer is by then and even when hidden meanwhile.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on its object with no drag between them.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a pointer come over its object.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears a pointer leave its object.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press turn into a drag.</summary>
public interface IDragStart
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Hears each move of a drag.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears the end of a drag.</summary>
public interface IDragEnd
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel turn over its object.</summary>
public interface IWheel
{
    void OnWheel(PointerEvent pointer);
}
