using System.Text;
using System.Text.Json;

namespace Quillmere.Game;

/// <summary>A level file, indexed in one quick pass. A level is parsed and decrypted when it is first asked for, and then kept.</summary>
public sealed class LevelFile
{
    private const int LevelKeyDepth = 3;

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    private readonly ReadOnlyMemory<byte> _json;
    private readonly Dictionary<int, Range> _places = [];
    private readonly Dictionary<int, WordListItem> _opened = [];

    /// <summary><paramref name="keyOf"/> makes the key from a level's number. Of two levels with one key, the first counts.</summary>
    public LevelFile(byte[] file, Func<int, int> keyOf)
    {
        _json = file.AsMemory(file.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
        var reader = new Utf8JsonReader(_json.Span);
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (!reader.ValueTextEquals("Words"u8))
            {
                reader.Skip();
                continue;
            }

            reader.Read();
            while (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
            {
                var start = (int)reader.TokenStartIndex;
                var level = ReadLevelNumber(ref reader);
                _places.TryAdd(keyOf(level), start..(int)reader.BytesConsumed);
            }
        }
    }

    public IReadOnlyCollection<int> Keys => _places.Keys;

    /// <summary>The level with that key, or a new empty one when the file has none.</summary>
    public WordListItem Get(int key)
    {
        if (_opened.TryGetValue(key, out var level))
        {
            return level;
        }

        if (!_places.TryGetValue(key, out var place))
        {
            return new WordListItem();
        }

        level = JsonSerializer.Deserialize<WordListItem>(_json.Span[place], Format)!;
        level.DecryptTxt();
        return _opened[key] = level;
    }

    /// <summary>Reads to the end of the level's object.</summary>
    private static int ReadLevelNumber(ref Utf8JsonReader reader)
    {
        var level = 0;
        while (reader.Read() && reader.CurrentDepth == LevelKeyDepth)
        {
            if (reader.ValueTextEquals("Level"u8) && reader.Read())
            {
                level = reader.GetInt32();
            }
            else
            {
                reader.Skip();
            }
        }

        return level;
    }
}
