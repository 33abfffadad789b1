/*
 * Carries a set's levels with its names and texts; only the levels reach the tables.
 */
namespace Quillmere.Tools;

public sealed class SetsItem
{
    public int SetID;
    public int SectionID;
    public string SetName = "";
    public string SetFullName = "";
    public string TopText = "";
    public string BottomText = "";
    public List<LevelItem> Levels = [];
}
