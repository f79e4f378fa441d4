namespace Wendlow.Engine.UI;

/// <summary>Takes presses. The nearest object with such a handler gets all three events of one press.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press has ended: released anywhere, or turned into a drag of another object.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Released over the object that was pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Hears a pointer come over its object or a descendant, and leave again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Takes drags that start on its object or below it, and so keeps them from its ancestors.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Takes what is dragged and released over its object, just before the drag ends.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
