/*
 * Groups a section's ordinary and hidden sets, which are exported to separate tables.
 */
namespace Quillmere.Tools;

public sealed class SectionItem
{
    public int SectionID;
    public string Title = "";
    public List<SetsItem> Sets = [];
    public List<SetsItem> HiddenSets = [];
}
