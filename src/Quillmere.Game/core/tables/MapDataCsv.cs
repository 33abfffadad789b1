using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>
/// One row of "maps.csv": a run of levels with its pictures and colours. Rows that share a chapter id form a big chapter.
/// </summary>
public sealed class MapDataCsv : IValidatableObject
{
    /// <summary>An empty row.</summary>
    public MapDataCsv()
    {
    }

    public MapDataCsv(CsvRow row, int index)
    {
        ChapterID = row.Int(0);
        chapterNameId = row.Int(1);
        CIcon = row[2];
        (LevelStartNum, LevelEndNum) = row.Ints(3) is [var first, var last, ..]
            ? (first, last)
            : throw new FormatException($"column 4 should be a range of levels such as 1_18, not \"{row[3]}\"");
        LIcon = row[4];
        Image = row[5];
        RewardCoin = row.Int(6);
        Style = row.Int(7);
        Position = row.Int(8);
        Linecolor = row[9];
        Textcolor = row[10];
        Dishtype = row.Int(11);
        MapInListIndex = index;
    }

    [Range(1, int.MaxValue)]
    public int ChapterID { get; }

    [Count]
    public int chapterNameId { get; }

    /// <summary>The name of the chapter's picture.</summary>
    public string CIcon { get; } = "";

    [Range(1, MapDataManager.HighestLevel)]
    public int LevelStartNum { get; }

    [Range(1, MapDataManager.HighestLevel)]
    public int LevelEndNum { get; }

    /// <summary>The name of the levels' icon.</summary>
    public string LIcon { get; } = "";

    /// <summary>The name of the background; "" for none.</summary>
    public string Image { get; } = "";

    [Range(0, RewardItem.LargestCount)]
    public int RewardCoin { get; }

    /// <summary>Selects the template "UI/LevelMap/style_" + number.</summary>
    [Count]
    public int Style { get; }

    [Count]
    public int Position { get; }

    public string Linecolor { get; } = "";

    public string Textcolor { get; } = "";

    [Count]
    public int Dishtype { get; }

    /// <summary>The row's place in the table, from 0.</summary>
    public int MapInListIndex { get; init; } = -1;

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (LevelStartNum > LevelEndNum)
        {
            yield return new($"the levels {LevelStartNum}_{LevelEndNum} run backwards");
        }
    }

    public string GetChapterName() => TextLibraryDataManagerCsv.instance.GetText(chapterNameId);

    public int GetMapIndexMapList() => (LevelEndNum / WordGlobal.SmallChaptherLevelNum) - 1;

    /// <summary>How many levels the row holds.</summary>
    public int GetMinToMaxValue() => LevelEndNum - LevelStartNum + 1;

    public Color getLineColor() => ParseColor(Linecolor);

    public Color getTextColor() => ParseColor(Textcolor);

    private static Color ParseColor(string html) => WordGlobal.ChangeStringToColor(html.Contains('#') ? html : "#" + html);
}
