namespace Quillmere.Game;

/// <summary>A page of the side panel that asks the server for its content.</summary>
public interface ISidePage
{
    /// <summary>The page is closing: its request and its spinner are no longer wanted.</summary>
    void StopWaiting();
}
