namespace Quillmere.Engine;

/// <summary>
/// For a node or a behaviour. A press goes to the nearest node with such a handler, from the hit node upward; so does
/// the release. Enter and exit are raised only while the button is held.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Released on the node that was pressed, without a drag of something around it.</summary>
    void OnClick(PointerEvent pointer) { }

    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}
