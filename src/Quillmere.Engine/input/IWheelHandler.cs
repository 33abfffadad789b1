namespace Quillmere.Engine;

public interface IWheelHandler
{
    /// <summary>In notches; y is positive when the wheel turns away from the player.</summary>
    void OnWheel(Vector2 notches);
}
