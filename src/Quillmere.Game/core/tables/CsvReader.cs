using System.Text;

namespace Quillmere.Game;

/// <summary>Reads CSV text one record at a time. A quoted field may hold commas and line breaks.</summary>
public sealed class CsvReader(Stream stream, Encoding encoding) : IDisposable
{
    private readonly StreamReader _reader = new(stream, encoding);
    private bool _ended;

    public CsvReader(string fileName, Encoding encoding)
        : this(File.OpenRead(fileName), encoding)
    {
    }

    /// <summary>The records not yet read, lazily. The input is never rewound.</summary>
    public IEnumerable<string[]> RowEnumerator
    {
        get
        {
            RowIndex = 0;
            while (!_ended && ReadRecord() is { } record)
            {
                RowIndex++;
                yield return Split(record);
            }

            Dispose();
        }
    }

    /// <summary>How many records the current reading has produced.</summary>
    public long RowIndex { get; private set; }

    /// <summary>True for a blank record and for one that starts with "#" or "//".</summary>
    public static bool IsComment(string[] fields) => fields[0] is "" or ['#', ..] or ['/', '/', ..];

    public void Dispose()
    {
        _ended = true;
        _reader.Dispose();
    }

    private static bool HasOddQuotes(string text) => text.AsSpan().Count('"') % 2 == 1;

    /// <summary>A comma separates when an even number of quotes follows it.</summary>
    private static string[] Split(string record)
    {
        var fields = new List<string>();
        var quoted = HasOddQuotes(record);
        var start = 0;
        for (var i = 0; i < record.Length; i++)
        {
            if (record[i] == '"')
            {
                quoted = !quoted;
            }
            else if (record[i] == ',' && !quoted)
            {
                fields.Add(Csv.Unescape(record[start..i]));
                start = i + 1;
            }
        }

        fields.Add(Csv.Unescape(record[start..]));
        return [.. fields];
    }

    private string? ReadRecord()
    {
        var line = _reader.ReadLine();
        if (line == null || !HasOddQuotes(line))
        {
            return line;
        }

        var record = new StringBuilder(line);
        while (_reader.ReadLine() is { } next)
        {
            record.Append('\n').Append(next);
            if (HasOddQuotes(next))
            {
                break;
            }
        }

        return record.ToString();
    }
}
