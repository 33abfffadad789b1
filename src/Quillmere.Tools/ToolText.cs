namespace Quillmere.Tools;

/// <summary>The ids in "text.csv" of the download test and the simulator.</summary>
internal static class ToolText
{
    public const int Start = 3500;
    public const int Stop = 3501;
    public const int DownloadTest = 3502;
    public const int Simulator = 3503;
    public const int ItemCount = 3504;
    public const int DrawCount = 3505;
    public const int ItemExample = 3506;
    public const int Weights = 3507;
    public const int Hits = 3508;
}
