using System.Text;

namespace Quillmere.Server;

/// <summary>A large ASCII file that is never read whole: lines are fetched by offset or, where it is sorted, by bisection.</summary>
internal sealed class LineFile(string path) : IDisposable
{
    private const int BufferSize = 512;

    private readonly FileStream _stream = new(path, FileMode.Open, FileAccess.Read, FileShare.Read, BufferSize);

    /// <summary>The text from <paramref name="offset"/> to the end of its line.</summary>
    public string LineAt(long offset)
    {
        _stream.Position = offset;
        return ReadLine();
    }

    public List<string> LinesStartingWith(string prefix)
    {
        var (low, high) = (0L, _stream.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var line = FirstLineFrom(middle);
            (low, high) = line.Length > 0 && string.CompareOrdinal(line, prefix) < 0 ? (middle + 1, high) : (low, middle);
        }

        var lines = new List<string>();
        for (var line = FirstLineFrom(low); line.StartsWith(prefix, StringComparison.Ordinal); line = ReadLine())
        {
            lines.Add(line);
        }

        return lines;
    }

    public void Dispose() => _stream.Dispose();

    private string FirstLineFrom(long offset)
    {
        if (offset == 0)
        {
            return LineAt(0);
        }

        LineAt(offset - 1);
        return ReadLine();
    }

    private string ReadLine()
    {
        var line = new StringBuilder();
        for (var next = _stream.ReadByte(); next is not (-1 or '\n'); next = _stream.ReadByte())
        {
            line.Append((char)next);
        }

        return line.ToString();
    }
}
