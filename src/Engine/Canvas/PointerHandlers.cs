namespace LaneRunner.Engine.Canvas;

/// <summary>Hears presses on its object, and on descendants that have no such handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press ended, wherever the pointer is now, or a drag handler further up took it over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended on the object on which it began.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Hears the pointer come over its object or any descendant, and leave again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Hears drags that begin on its object, or on descendants that have no such handler of their own.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears the mouse wheel over its object or a descendant.</summary>
public interface IWheelHandler
{
    /// <summary>Notches are positive away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>Brings into view, by drag or otherwise, content that lies beyond its view.</summary>
public interface IScroller;
