/*
 * Receives the stages of a drag; the empty defaults let an implementer write only those it needs.
 */
namespace Quillmere.Engine;

public interface IDragHandler
{
    /// <summary>Pressed; a drag may follow.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
