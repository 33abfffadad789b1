/*
 * Names the caption ids that LevToolsLayout passes to its headings, fields and buttons as plain
 * numbers. The compiler cannot tell a wrong id from a right one, so a number changed here has to
 * change in the text table too.
 */
namespace Quillmere.Tools;

/// <summary>The level tool's ids in "text.csv".</summary>
internal static class LevToolsText
{
    public const int Title = 3550;
    public const int Level = 3551;
    public const int Show = 3552;
    public const int LayOutAgain = 3553;
    public const int Transpose = 3554;
    public const int First = 3555;
    public const int Last = 3556;
    public const int LayOutRange = 3557;
    public const int Daily = 3558;
    public const int FitPanel = 3559;
    public const int Squarest = 3560;
    public const int BonusOfThisLevel = 3561;
    public const int EditBonus = 3562;
    public const int Encrypt = 3563;
    public const int CheckBonus = 3564;
    public const int CheckWords = 3565;
    public const int CheckFile = 3566;
    public const int CheckMeanings = 3567;
}
