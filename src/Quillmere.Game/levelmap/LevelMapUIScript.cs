namespace Quillmere.Game;

// PENDING(levelmap)
/// <summary>The level map.</summary>
public sealed partial class LevelMapUIScript : Behaviour
{
    public static LevelMapUIScript? Instance { get; set; }

    public void RefreshPointItemIcon(int level)
    {
    }
}
