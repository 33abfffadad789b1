using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

// Which copy of the account's game on the server this device's game descends from.
public sealed partial class PlayerInfo
{
    /// <summary>Hexadecimal characters of a SHA-256 digest.</summary>
    public const int DigestLength = 64;

    /// <summary>
    /// How many of the latest uploads <see cref="CloudSentDigests"/> keeps: those since the last acceptance that gave its number,
    /// less those refused, which are more than a few only where the connection comes and goes.
    /// </summary>
    public const int SentDigestsKept = 8;

    /// <summary>
    /// The server's number of the copy that this game descends from: the one it last took or downloaded. 0 is none known, as on a
    /// device from before the numbers; its uploads are then decided by their level.
    /// </summary>
    [Count] public long CloudRevision { get => StoredLong(_plain); set => _plain.Set(value); }

    /// <summary>The digest of the game as it was when it was that copy, which tells whether it has changed since; "" for none.</summary>
    [MaxLength(DigestLength)] public string CloudSyncedDigest { get => Text(_plain); set => _plain.Set(value); }

    /// <summary>
    /// The digests of this game's latest uploads since the last acceptance that gave its number, less those refused, and of copies
    /// that it took whose number it did not hear, newest first and apart by blanks: a copy of the server's that is one of them is this game's own, also where the
    /// answer that numbered it was lost or garbled.
    /// </summary>
    [MaxLength(SentDigestsKept * (DigestLength + 1))] public string CloudSentDigests { get => Text(_plain); set => _plain.Set(value); }
}
