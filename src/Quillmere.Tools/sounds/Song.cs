namespace Quillmere.Tools;

/// <summary>
/// Writes music onto a track, a section at a time. A line is notes with their lengths in beats (one if left out) and bar lines:
/// <c>"E5:1.5 G5:.5 A5 - | C5:4"</c>, where a dash rests. An accompaniment is one such bar with a digit for each note,
/// counting up the bar's chord from its bass note, 0.
/// </summary>
internal sealed class Song(int beatsPerMinute, int beatsPerBar)
{
    private const int Rate = 22050;
    private const int PlayerSeed = 11;

    // A player is never quite on time nor quite even; without that the loop sounds like a machine.
    private const double MostLateness = 0.012;
    private const double MostUnevenness = 0.18;
    private const double OffBeatGain = 0.8;

    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["C"] = ["C3", "G3", "C4", "E4", "G4"],
        ["Dm"] = ["D3", "A3", "C4", "F4", "A4"],
        ["Em"] = ["E3", "G3", "B3", "E4", "G4"],
        ["F"] = ["F2", "F3", "A3", "C4", "G4"],
        ["G"] = ["G2", "G3", "B3", "D4", "G4"],
        ["Am"] = ["A2", "E3", "A3", "C4", "E4"],
    };

    private readonly Track _track = new(Rate);
    private readonly Random _player = new(PlayerSeed);
    private string[][] _section = [];
    private int _firstBar;

    private double Beat => 60.0 / beatsPerMinute;

    /// <summary>Begins the next section, with one chord to a bar.</summary>
    public Song Section(string chords)
    {
        _firstBar += _section.Length;
        _section = [.. chords.Split(' ').Select(name => Chords[name])];
        return this;
    }

    public Song Melody(Instrument instrument, double gain, string line)
    {
        var bars = line.Split('|');
        if (bars.Length != _section.Length)
        {
            throw new FormatException($"'{line}' has {bars.Length} bars and its section has {_section.Length}.");
        }

        foreach (var (bar, notes) in bars.Index())
        {
            PlayBar(instrument, gain, bar, notes, note => note);
        }

        return this;
    }

    /// <summary>Repeats a figure on each chord of the section. Digits written together sound together.</summary>
    public Song Accompany(Instrument instrument, double gain, string figure)
    {
        foreach (var (bar, chord) in _section.Index())
        {
            PlayBar(instrument, gain, bar, figure, digits => string.Join(' ', digits.Select(digit => chord[digit - '0'])));
        }

        return this;
    }

    public Recording Loop(string name, double decibels, Reverb room) =>
        Recording.Loop(name, decibels, room, _track, (_firstBar + _section.Length) * beatsPerBar * Beat);

    private void PlayBar(Instrument instrument, double gain, int bar, string text, Func<string, string> toNotes)
    {
        var beat = 0.0;
        foreach (var parts in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(token => token.Split(':')))
        {
            var length = parts.Length > 1 ? double.Parse(parts[1]) : 1;
            if (parts[0] != "-")
            {
                var at = ((_firstBar + bar) * beatsPerBar + beat) * Beat + _player.NextDouble() * MostLateness;
                var touch = (double.IsInteger(beat) ? 1 : OffBeatGain) * (1 - _player.NextDouble() * MostUnevenness);
                _track.Play(instrument, toNotes(parts[0]), at, gain: gain * touch, held: length * Beat);
            }

            beat += length;
        }

        if (beat != beatsPerBar)
        {
            throw new FormatException($"The bar '{text}' has {beat} beats, not {beatsPerBar}.");
        }
    }
}
