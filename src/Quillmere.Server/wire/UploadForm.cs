using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http.Features;

namespace Quillmere.Server;

/// <summary>
/// An upload's URL-encoded form, read as it arrives: "data" is decoded into a file and its digest on the way, so that a whole
/// game's save is never held in memory. Keys and values are decoded as the framework's own form reader decodes them, and
/// "data" is signed in UTF-8 as it then stands, so the digest covers the same text as that of any other command.
/// </summary>
internal sealed class UploadForm
{
    private const string DataKey = "data";
    private const string DigestKey = "crc";

    // Bytes of UTF-8: a character takes at most four.
    private const int MostBytesPerCharacter = 4;

    private const int ReadSize = 64 << 10;

    // A digest is 32 hex digits; anything much longer is wrong, and need not be kept to be told so.
    private const int LongestDigest = 64;

    private readonly FormOptions _limits;
    private readonly PercentDecoder _decoder;
    private readonly Utf8Text _data;
    private readonly ArrayBufferWriter<byte> _key = new();
    private readonly ArrayBufferWriter<byte> _digest = new();
    private readonly HashSet<string> _keys = new(StringComparer.OrdinalIgnoreCase);
    private Target _target = Target.Key;
    private bool _pairStarted;
    private int _pairs;

    private UploadForm(FormOptions limits, int longestData, Stream file, IncrementalHash hash)
    {
        _limits = limits;
        _decoder = new PercentDecoder(Take);
        _data = new Utf8Text(file, hash, longestData);
    }

    private enum Target
    {
        Key,
        Data,
        Digest,
        Nowhere,
    }

    /// <summary>
    /// Reads the whole body, decoding "data" of at most <paramref name="longestData"/> characters into <paramref name="file"/>
    /// and <paramref name="hash"/>.
    /// </summary>
    /// <returns>The "crc", empty when there is none.</returns>
    /// <exception cref="InvalidDataException">The form breaks a limit.</exception>
    public static async Task<string> Read(Stream body, FormOptions limits, int longestData, Stream file, IncrementalHash hash)
    {
        var form = new UploadForm(limits, longestData, file, hash);

        // In large pieces: an unpacked body comes a few kilobytes at a time otherwise.
        var buffer = ArrayPool<byte>.Shared.Rent(ReadSize);
        try
        {
            for (int read; (read = await body.ReadAsync(buffer)) > 0;)
            {
                form.Feed(buffer.AsSpan(0, read));
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }

        if (form._pairStarted)
        {
            form.EndPair();
        }

        form._data.Flush();
        return form._digest.WrittenCount > LongestDigest ? "" : Encoding.UTF8.GetString(form._digest.WrittenSpan);
    }

    private void Feed(ReadOnlySpan<byte> raw)
    {
        while (!raw.IsEmpty)
        {
            var end = _target == Target.Key ? raw.IndexOfAny((byte)'&', (byte)'=') : raw.IndexOf((byte)'&');
            var piece = end < 0 ? raw : raw[..end];
            if (!piece.IsEmpty)
            {
                _pairStarted = true;
                _decoder.Decode(piece);
            }

            if (end < 0)
            {
                return;
            }

            if (raw[end] == '=')
            {
                _pairStarted = true;
                EndKey();
            }
            else if (_pairStarted)
            {
                // An empty pair, as of "&&", is nothing at all.
                EndPair();
            }

            raw = raw[(end + 1)..];
        }
    }

    private void EndKey()
    {
        _decoder.Finish();
        var key = Encoding.UTF8.GetString(_key.WrittenSpan);
        _key.ResetWrittenCount();
        if (key.Length > _limits.KeyLengthLimit || ++_pairs > _limits.ValueCountLimit)
        {
            throw new InvalidDataException("The form has too many fields, or too long a key.");
        }

        // Values of the same key would be joined; no game sends two.
        if (!_keys.Add(key))
        {
            throw new InvalidDataException("A key comes twice.");
        }

        _target = key.Equals(DataKey, StringComparison.OrdinalIgnoreCase) ? Target.Data
            : key.Equals(DigestKey, StringComparison.OrdinalIgnoreCase) ? Target.Digest
            : Target.Nowhere;
    }

    private void EndPair()
    {
        if (_target == Target.Key)
        {
            EndKey();
        }

        _decoder.Finish();
        (_target, _pairStarted) = (Target.Key, false);
    }

    private void Take(ReadOnlySpan<byte> decoded)
    {
        switch (_target)
        {
            case Target.Key when _key.WrittenCount + decoded.Length <= _limits.KeyLengthLimit * MostBytesPerCharacter:
                _key.Write(decoded);
                break;
            case Target.Key:
                throw new InvalidDataException("A key is too long.");
            case Target.Data:
                _data.Write(decoded);
                break;
            case Target.Digest when _digest.WrittenCount <= LongestDigest:
                _digest.Write(decoded);
                break;
        }
    }

    /// <summary>
    /// Undoes the form's encoding a piece at a time: '+' is a space, and "%XX" a byte, where those of a character beyond
    /// ASCII count only together and only as valid UTF-8; any other '%' stands for itself.
    /// </summary>
    private sealed class PercentDecoder(PercentDecoder.Output output)
    {
        // "%XX" four times over: the longest character.
        private readonly byte[] _pending = new byte[12];
        private readonly byte[] _decoded = new byte[4 << 10];
        private int _pendingLength;
        private int _decodedLength;

        public delegate void Output(ReadOnlySpan<byte> decoded);

        public void Decode(ReadOnlySpan<byte> raw)
        {
            while (!raw.IsEmpty)
            {
                if (_pendingLength > 0)
                {
                    _pending[_pendingLength++] = raw[0];
                    raw = raw[1..];
                    Resolve(final: false);
                    continue;
                }

                var special = raw.IndexOfAny((byte)'%', (byte)'+');
                Put(special < 0 ? raw : raw[..special]);
                if (special < 0)
                {
                    break;
                }

                raw = raw[special..];
                if (raw[0] == '+')
                {
                    Put(" "u8);
                    raw = raw[1..];
                }
                else if (Escaped(raw, 0) is >= 0 and < 0x80 and var ascii)
                {
                    // Most escapes are of a single byte, and whole within the piece: they need no waiting.
                    Put([(byte)ascii]);
                    raw = raw[3..];
                }
                else
                {
                    _pending[_pendingLength++] = raw[0];
                    raw = raw[1..];
                }
            }

            Pass();
        }

        /// <summary>The end of a key or value: what is pending stands for itself.</summary>
        public void Finish()
        {
            Resolve(final: true);
            Pass();
        }

        private static int Hex(byte digit) => digit switch
        {
            >= (byte)'0' and <= (byte)'9' => digit - '0',
            >= (byte)'a' and <= (byte)'f' => digit - 'a' + 10,
            >= (byte)'A' and <= (byte)'F' => digit - 'A' + 10,
            _ => -1,
        };

        /// <summary>The byte of "%XX" at <paramref name="at"/>: -1 when it is not one, -2 when more must come to tell.</summary>
        private static int Escaped(ReadOnlySpan<byte> text, int at)
        {
            for (var index = at; index < at + 3; index++)
            {
                if (index >= text.Length)
                {
                    return -2;
                }

                if (index == at ? text[index] != '%' : Hex(text[index]) < 0)
                {
                    return -1;
                }
            }

            return (Hex(text[at + 1]) << 4) | Hex(text[at + 2]);
        }

        private static int LengthFrom(int lead) => lead switch
        {
            < 0x80 => 1,
            >= 0xC2 and <= 0xDF => 2,
            >= 0xE0 and <= 0xEF => 3,
            >= 0xF0 and <= 0xF4 => 4,
            _ => 0,
        };

        // The second byte of some leads is narrower, so that no character is written longer than it need be, nor is a surrogate.
        private static bool Continues(int lead, int index, int next) => (index, lead) switch
        {
            (1, 0xE0) => next is >= 0xA0 and <= 0xBF,
            (1, 0xED) => next is >= 0x80 and <= 0x9F,
            (1, 0xF0) => next is >= 0x90 and <= 0xBF,
            (1, 0xF4) => next is >= 0x80 and <= 0x8F,
            _ => next is >= 0x80 and <= 0xBF,
        };

        private void Resolve(bool final)
        {
            while (_pendingLength > 0)
            {
                var taken = Step(_pending.AsSpan(0, _pendingLength), final);
                if (taken == 0)
                {
                    return;
                }

                _pending.AsSpan(taken, _pendingLength - taken).CopyTo(_pending);
                _pendingLength -= taken;
            }
        }

        /// <returns>How many pending bytes were taken: none while more must come.</returns>
        private int Step(ReadOnlySpan<byte> pending, bool final)
        {
            if (pending[0] != '%')
            {
                Put(pending[0] == '+' ? " "u8 : pending[..1]);
                return 1;
            }

            var lead = Escaped(pending, 0);
            if (lead < 0)
            {
                return lead == -2 && !final ? 0 : Literal(pending, 1);
            }

            var length = LengthFrom(lead);
            if (length == 0)
            {
                return Literal(pending, 3);
            }

            Span<byte> character = stackalloc byte[length];
            character[0] = (byte)lead;
            for (var index = 1; index < length; index++)
            {
                var next = Escaped(pending, 3 * index);
                if (next == -2 && !final)
                {
                    return 0;
                }

                if (next < 0 || !Continues(lead, index, next))
                {
                    return Literal(pending, 3);
                }

                character[index] = (byte)next;
            }

            Put(character);
            return 3 * length;
        }

        /// <summary>Gathers decoded bytes, to be passed on together.</summary>
        private void Put(ReadOnlySpan<byte> decoded)
        {
            if (_decodedLength + decoded.Length > _decoded.Length)
            {
                Pass();
            }

            if (decoded.Length > _decoded.Length)
            {
                output(decoded);
                return;
            }

            decoded.CopyTo(_decoded.AsSpan(_decodedLength));
            _decodedLength += decoded.Length;
        }

        private void Pass()
        {
            if (_decodedLength > 0)
            {
                output(_decoded.AsSpan(0, _decodedLength));
                _decodedLength = 0;
            }
        }

        private int Literal(ReadOnlySpan<byte> pending, int count)
        {
            Put(pending[..count]);
            return count;
        }
    }

    /// <summary>
    /// Decoded bytes made valid UTF-8, as a text of them would be, and passed on to the file and the digest. Each broken
    /// sequence becomes U+FFFD, just as when the bytes are read as a string and written out again.
    /// </summary>
    private sealed class Utf8Text(Stream file, IncrementalHash hash, int longest)
    {
        private const int Chunk = 16 << 10;

        private readonly Decoder _decoder = Encoding.UTF8.GetDecoder();
        private readonly Encoder _encoder = Encoding.UTF8.GetEncoder();
        private readonly byte[] _decoded = new byte[Chunk];
        // Room for the few bytes that the decoder held back from the last chunk, each of which may become a character.
        private readonly char[] _chars = new char[Chunk + MostBytesPerCharacter];
        private readonly byte[] _encoded = new byte[Encoding.UTF8.GetMaxByteCount(Chunk + MostBytesPerCharacter)];
        private int _length;
        private long _characters;

        /// <summary>Takes bytes a few at a time, and passes them on a chunk at a time.</summary>
        public void Write(ReadOnlySpan<byte> decoded)
        {
            while (!decoded.IsEmpty)
            {
                var taken = Math.Min(decoded.Length, Chunk - _length);
                decoded[..taken].CopyTo(_decoded.AsSpan(_length));
                _length += taken;
                decoded = decoded[taken..];
                if (_length == Chunk)
                {
                    Convert(flush: false);
                }
            }
        }

        public void Flush() => Convert(flush: true);

        private void Convert(bool flush)
        {
            // A chunk of bytes is never more characters than the buffer holds, so each call takes all of it.
            _decoder.Convert(_decoded.AsSpan(0, _length), _chars, flush, out _, out var chars, out _);
            _characters += chars;
            if (_characters > longest)
            {
                // So that a packed body of a few kilobytes unpacks no further than any save could.
                throw new InvalidDataException("\"data\" is too long.");
            }

            _encoder.Convert(_chars.AsSpan(0, chars), _encoded, flush, out _, out var bytes, out _);
            hash.AppendData(_encoded.AsSpan(0, bytes));
            try
            {
                file.Write(_encoded.AsSpan(0, bytes));
            }
            catch (IOException error)
            {
                throw new FileFault(error);
            }

            _length = 0;
        }
    }

    /// <summary>The server's own disk failed, which is no fault of the form: a full disk, say.</summary>
    internal sealed class FileFault(IOException error) : Exception(error.Message, error)
    {
        public IOException Error => error;
    }
}
