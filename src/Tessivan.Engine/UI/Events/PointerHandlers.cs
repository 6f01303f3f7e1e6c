namespace Tessivan.Engine.UI.Events;

/// <summary>Hears of a press on its object, or on one below it that does not handle presses itself.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears of the end of a press that began on its object, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press and release on its object with no drag between them.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of the pointer coming onto its object or anything below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears of the pointer leaving its object and everything below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears of a press on an <see cref="IDrag"/> object turning into a drag.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Makes its object draggable, and hears of every move of the drag.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears of the end of a drag, after the release.</summary>
public interface IEndDrag
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears of the wheel turning over its object.</summary>
public interface IScroll
{
    void OnScroll(PointerEvent pointer);
}
