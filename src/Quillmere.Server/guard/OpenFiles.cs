using System.Runtime.InteropServices;

namespace Quillmere.Server;

/// <summary>The files that the process may hold open. Each connection holds one, so the server takes all that the system grants.</summary>
internal static partial class OpenFiles
{
    // RLIMIT_NOFILE of Linux, the one system that the server is run on.
    private const int Resource = 7;

    /// <summary>Raises the soft limit to the hard one, and returns the limit in force; null where it cannot be read.</summary>
    public static long? Raise()
    {
        try
        {
            if (!OperatingSystem.IsLinux() || GetLimit(Resource, out var limit) != 0)
            {
                return null;
            }

            if (limit.Soft < limit.Hard && SetLimit(Resource, new Limit(limit.Hard, limit.Hard)) == 0)
            {
                limit = new(limit.Hard, limit.Hard);
            }

            return (long)Math.Min(limit.Soft, long.MaxValue);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit")]
    private static partial int SetLimit(int resource, in Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Soft, ulong Hard);
}
