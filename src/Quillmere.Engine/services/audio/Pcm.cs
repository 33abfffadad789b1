/*
 * Turns the bytes of a WAV file into samples in memory, which Playback then reads frame by frame.
 * FromWav checks the file header, has FindChunk look up the format and then the samples, and
 * throws InvalidDataException for what it cannot take. Sound catches that and uses Silence
 * instead.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>Decoded sound: 16-bit samples, interleaved when there are two channels.</summary>
internal sealed record Pcm(short[] Samples, int Channels, int Rate)
{
    /// <summary>
    /// Having no frames, it lasts 0 seconds, so Voice does not start it; its one channel keeps
    /// Frames from dividing by zero.
    /// </summary>
    public static readonly Pcm Silence = new([], 1, Mixer.SampleRate);

    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;

    public int Frames => Samples.Length / Channels;

    public static Pcm FromWav(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("It is not a WAV file.");
        }

        var format = FindChunk(file, "fmt "u8);
        if (format.Length < FormatSize)
        {
            throw new InvalidDataException("Its format is cut off.");
        }

        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != 1 || bits != 16 || channels is not (1 or 2) || rate <= 0)
        {
            throw new InvalidDataException("It is not 16-bit PCM in mono or stereo.");
        }

        return new Pcm(MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8)).ToArray(), channels, rate);
    }

    /// <summary>Left and right of one frame, from -1 to 1.</summary>
    public Vector2 Frame(int index) => new Vector2(Samples[index * Channels], Samples[(index * Channels) + Channels - 1]) / 32768f;

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            // A size that runs past the end of the file is cut to what is there, so a truncated
            // file still gives its samples.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), (uint)body.Length);
            if (rest.StartsWith(id))
            {
                return body[..size];
            }

            // A chunk of odd size is followed by a padding byte: after 5 bytes, 6 are skipped. The
            // last chunk may lack its padding, hence the bound.
            rest = body[Math.Min(size + (size & 1), body.Length)..];
        }

        throw new InvalidDataException("A chunk is missing.");
    }
}
