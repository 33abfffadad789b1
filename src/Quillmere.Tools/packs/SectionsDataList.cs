namespace Quillmere.Tools;

/// <summary>The root of a level pack. The members of a pack's JSON bear the names of these fields.</summary>
public sealed class SectionsDataList
{
    public List<SectionItem> Sections = [];
    public List<SetsItem> DailyLevels = [];

    public List<string> GetAllSetsDataList() => Lines(Sections.SelectMany(section => section.Sets));

    public List<string> GetAllHiddenSetsDataList() => Lines(Sections.SelectMany(section => section.HiddenSets));

    public List<string> GetAllDailyLevelDataList() => Lines(DailyLevels);

    private static List<string> Lines(IEnumerable<SetsItem> sets) =>
        [.. sets.SelectMany(set => set.Levels).Select(level => level.GetLevelString())];
}
