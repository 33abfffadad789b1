/*
 * Publishes the level map through Instance on creation, which is how the scenery and the coach
 * marks reach it.
 */
namespace Quillmere.Game;

// PENDING(levelmap)
/// <summary>The level map.</summary>
public sealed partial class LevelMapUIScript : Behaviour
{
    public static LevelMapUIScript? Instance { get; set; }

    public void RefreshPointItemIcon(int level)
    {
    }

    public void ShowLevelMapUI() => Node.SetActive(true);

    public void SetAllItemEffect(bool isShow)
    {
    }

    protected override void OnCreated() => Instance = this;
}
