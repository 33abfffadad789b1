/*
 * Collects facts about the process, the machine and the game as ready lines of text for the
 * console's pages. Each public method takes a fresh reading when called. The facts come from .NET,
 * from Linux system files through Read, and from the app's shell through Shell; what cannot be
 * found shows as unknown or falls back to another source.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Game;

/// <summary>The lines of the console's information pages.</summary>
internal static class MachineFacts
{
    private const string Unknown = "unknown";
    private const string GraphicsCard = "/sys/class/drm/card0/device/";
    private const int BytesPerMegabyte = 1 << 20;
    /// <summary>
    /// A display scale of 1.25 is thus reported as 120 DPI.
    /// </summary>
    private const float DotsPerInchAtScaleOne = 96;

    /// <summary>
    /// Whole-number division drops the fraction, so 2.9 MB reads as 2MB. Passing false takes the
    /// managed figure without waiting for a collection.
    /// </summary>
    public static string[] Memory() =>
        [$"进程内存：{Environment.WorkingSet / BytesPerMegabyte}MB", $"托管内存：{GC.GetTotalMemory(false) / BytesPerMegabyte}MB"];

    /// <summary>
    /// The processor name is what follows the last colon of the "model name" line, or the process
    /// architecture if there is no such line. Video memory is parsed as a byte count; a missing
    /// file gives null, which fails to parse and so shows as unknown.
    /// </summary>
    public static string[] System() =>
    [
        "操作系统：" + RuntimeInformation.OSDescription,
        $"系统内存：{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte}MB",
        "处理器：" + (Read("/proc/cpuinfo", "model name")?.Split(':')[^1].Trim() ?? RuntimeInformation.ProcessArchitecture.ToString()),
        "处理器数量：" + Environment.ProcessorCount,
        "显卡：" + Shell("Graphics device"),
        "显卡类型：" + Shell("Renderer"),
        "显存：" + (long.TryParse(Read(GraphicsCard + "mem_info_vram_total"), out var bytes) ? $"{bytes / BytesPerMegabyte}MB" : Unknown),
        "显卡标识：" + (Read(GraphicsCard + "device") ?? Unknown),
        "显卡供应商：" + Shell("Graphics vendor"),
        "显卡供应商标识码：" + (Read(GraphicsCard + "vendor") ?? Unknown),
        "设备模式：" + (Read("/sys/class/dmi/id/product_name") ?? Unknown),
        "设备名称：" + Environment.MachineName,
        "设备类型：Desktop",
        "设备标识：" + DeviceId(),
    ];

    public static string[] Screen() =>
    [
        "DPI：" + (float.TryParse(Shell("Display scale"), out var scale) ? $"{scale * DotsPerInchAtScaleOne}" : Unknown),
        "分辨率：" + Shell("Display"),
    ];

    /// <summary>
    /// Only the lowest and the highest level get a tag; a level between them shows its name alone.
    /// </summary>
    public static string[] Quality() =>
    [
        $"图形质量：{Stage.Current.Quality}"
            + Stage.Current.Quality switch { PaintQuality.Plain => " [最低]", PaintQuality.Full => " [最高]", _ => "" },
    ];

    public static string[] Product() =>
    [
        "项目名称：" + GameApp.Title,
        "项目版本：" + App.Version,
        $"{typeof(Stage).Namespace}版本：{typeof(Stage).Assembly.GetName().Version!.ToString(3)}",
        "公司名称：" + GameApp.Title,
    ];

    /// <summary>
    /// Asks the shell for its whole description on each call and picks one entry, with "unknown"
    /// for a missing key.
    /// </summary>
    private static string Shell(string fact) => App.Shell.Describe().GetValueOrDefault(fact, Unknown);

    // The system's own id is meant to stay private, so what is shown is derived from it.
    private static string DeviceId()
    {
        // The machine's name stands in where the id file cannot be read. The same title and source
        // give the same result on each run.
        var source = GameApp.Title + (Read("/etc/machine-id") ?? Environment.MachineName);
        // Only the first 12 bytes of the hash are kept, which makes 24 hexadecimal digits.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)), 0, 12);
    }

    /// <summary>
    /// Returns the first line that begins with lineStart, or simply the first line when none is
    /// given. The result is null if no line matches or if reading fails with an error that DataFile
    /// counts as a fault. The file is read lazily, so the search has to stay inside the try.
    /// </summary>
    private static string? Read(string file, string lineStart = "")
    {
        try
        {
            return File.ReadLines(file).FirstOrDefault(line => line.StartsWith(lineStart, StringComparison.Ordinal));
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            return null;
        }
    }
}
