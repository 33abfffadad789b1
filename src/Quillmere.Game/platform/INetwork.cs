namespace Quillmere.Game;

/// <summary>Whether it is worth trying to reach a server.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}
