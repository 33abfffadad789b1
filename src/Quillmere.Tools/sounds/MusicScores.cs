/*
 * Writes the three background loops as text scores. Each method chains calls on a Song: Section
 * sets the chords, the Melody and Accompany calls after it add voices over them, and Loop ends the
 * chain with a finished Recording. Underlay, Waltz and Tiptoe are accompaniments shared between
 * sections. In the scores a number after the colon is a length in beats, one beat if left out, and
 * a bar line closes each bar.
 */
using static Quillmere.Tools.Instrument;

namespace Quillmere.Tools;

/// <summary>The three loops. They stay well under the effects, which play at half volume.</summary>
internal static class MusicScores
{
    /// <summary>
    /// In decibels, and shared by the three loops, so they change together. It lies 6 below Faint,
    /// the lowest named level of the effects.
    /// </summary>
    private const double Level = -26;

    /// <summary>
    /// Each section has eight chords, one to a bar. That gives 128 beats at 72 a minute, about 107
    /// s, for the first loop, 96 beats or 60 s for the second, and 96 beats or about 53 s for the
    /// third.
    /// </summary>
    public static IEnumerable<Recording> All() => [StillWater(), LakesidePath(), Foraging()];

    /// <summary>Under the levels, and so heard the longest: slow, with a last section that is mostly room to think.</summary>
    private static Recording StillWater() => new Song(beatsPerMinute: 72, beatsPerBar: 4)
        .Section("C Am F C Dm Am F G")
        .Melody(Celesta, 0.7,
            "E5:1.5 G5:.5 A5 G5 | E5:3 D5:.5 C5:.5 | A4:1.5 C5:.5 D5 E5 | G4:3 - |" +
            "A4:1.5 C5:.5 D5 A5 | G5:1.5 E5:.5 C5:2 | A4 C5 E5:1.5 C5:.5 | D5:3 -")
        .Accompany(Harp, 0.33, "-:.5 1:.5 2 3 2")
        .Underlay()
        .Section("C Am F C Dm G C C")
        .Melody(Celesta, 0.7,
            "E5:1.5 G5:.5 A5 G5 | C6:2 A5 G5 | A5:1.5 G5:.5 E5 C5 | E5:3 - |" +
            "D5:1.5 E5:.5 A5 E5 | D5:2 G4 D5 | C5:4 | -:4")
        .Melody(Bell, 0.16, "-:4 | -:4 | -:4 | -:2 G6 E6 | -:4 | -:4 | -:3 G6 | E6 D6 C6:2")
        .Accompany(Harp, 0.33, "-:.5 1:.5 2:.5 3:.5 4 3")
        .Underlay()
        .Section("F G Em Am F C Dm G")
        .Melody(Flute, 0.6, "A4:2 C5 E5 | D5:3 E5 | G5:2 E5 D5 | E5:3 - | A5:2 G5 A5 | G5:2 E5 C5 | D5:2 C5 A4 | D5:3 -")
        .Accompany(Harp, 0.33, "-:.5 1:.5 2:.5 3:.5 4:.5 3:.5 2:.5 3:.5")
        .Underlay()
        .Section("Am Em F C Am F Dm G")
        .Melody(Celesta, 0.55, "-:2 E5 A5 | G5:4 | -:2 C5 A5 | E5:4 | -:2 E5 C6 | A5:3 G5 | D5:4 | -:2 G4 D5")
        .Accompany(Harp, 0.3, "- 2 13:2")
        .Underlay()
        .Loop("Music_Main1", Level, Reverb.Lake);

    /// <summary>The map: a strolling waltz.</summary>
    private static Recording LakesidePath()
    {
        // Three bars of three beats, ending in a bar line so that the strings below can go on with
        // bar four.
        const string Opening = "G4 C5 D5 | E5:2 G5 | A5:1.5 G5:.5 A5 |";
        // Five more bars make eight, one for each chord of its section. It stops on G4 over a G
        // chord, which leaves the tune open.
        const string Question = Opening + "G5:3 | E5 A5 G5 | D5:2 C5 | D5:1.5 E5:.5 D5 | G4:2 -";
        // Also eight bars, but it comes to rest on C5 over the C chord. Its long C6 and silent
        // last bar leave room for the bell.
        const string Answer = Opening + "C6:3 | A5 G5 E5 | D5:1.5 E5:.5 D5 | C5:3 | -:3";
        // Kept apart because the answer is played twice, first by the harp and later by the
        // celesta, over the same chords.
        const string AnswerChords = "C Em F Am F G C C";
        return new Song(beatsPerMinute: 96, beatsPerBar: 3)
            .Section("C Em F C Am Dm G G").Melody(Harp, 0.7, Question).Waltz()
            .Section(AnswerChords).Melody(Harp, 0.7, Answer).Waltz()
            .Melody(Bell, 0.16, "-:3 | -:3 | -:3 | - E6 A6 | -:3 | -:3 | -:2 G6 | E6 G6 E6")
            .Section("Am Em F C Dm Am F G")
            .Melody(Flute, 0.65, "E5:2 A5 | G5:2 E5 | C5 D5 E5 | G4:3 | A4:2 D5 | C5:2 E5 | A5 G5 E5 | D5:2 -")
            .Accompany(Harp, 0.32, "-:.5 1:.5 2:.5 3:.5 4:.5 3:.5")
            .Accompany(Bass, 0.4, "0:3")
            .Accompany(Pad, 0.06, "123:3")
            .Section(AnswerChords).Melody(Celesta, 0.6, Answer).Waltz()
            .Melody(Flute, 0.3, "E4:3 | G4:3 | A4:2 C5 | E5:3 | C5:2 A4 | G4:3 | E4:3 | -:3")
            .Loop("Music_Main2", Level, Reverb.Lake);
    }

    /// <summary>The word search runs against a clock: light feet, no hurry.</summary>
    private static Recording Foraging() => new Song(beatsPerMinute: 108, beatsPerBar: 4)
        .Section("Am Am F G Am C Dm Em")
        .Melody(Marimba, 0.9,
            "A4:.5 C5:.5 E5 -:.5 D5:.5 C5 | E5:1.5 A4:.5 -:2 | A4:.5 C5:.5 E5 -:.5 G5:.5 E5 | D5:2 -:2 |" +
            "A4:.5 C5:.5 E5 -:.5 G5:.5 A5 | G5:1.5 E5:.5 - C5 | D5:.5 E5:.5 D5 C5 A4 | E5:2 -:2")
        .Tiptoe()
        .Section("F G C Am F G Em Em")
        .Melody(Celesta, 0.5,
            "A5:1.5 G5:1.5 E5 | D5:1.5 E5:1.5 G5 | E5:3 C5:.5 D5:.5 | E5:2 -:2 |" +
            "A5:1.5 C6:1.5 A5 | G5:1.5 D5:1.5 G5 | E5:4 | -:2 G5 E5")
        .Tiptoe()
        .Section("Am Am F G F G Am Am")
        .Melody(Marimba, 0.9,
            "A4:.5 C5:.5 E5 -:.5 D5:.5 C5 | E5:1.5 A4:.5 -:2 | A4:.5 C5:.5 E5 -:.5 G5:.5 A5 | G5:2 -:2 |" +
            "A5:.5 G5:.5 E5 -:.5 C5:.5 E5 | D5:1.5 G4:.5 - D5 | C5 A4:3 | -:4")
        .Melody(Bell, 0.2, "-:4 | -:2 E6:.5 C6:.5 A5 | -:4 | -:2 G6:.5 E6:.5 D6 | -:4 | -:4 | -:3 E6 | C6 A5:3")
        .Tiptoe()
        .Loop("SF_WordSearchBg", Level, Reverb.Room);

    /// <summary>
    /// Both patterns last four beats, so this fits only songs with four beats to a bar. Call it
    /// after the Section that it should accompany.
    /// </summary>
    private static Song Underlay(this Song song) => song.Accompany(Bass, 0.36, "0:4").Accompany(Pad, 0.06, "123:4");

    /// <summary>
    /// Each pattern adds up to three beats: the bass holds for two and rests for one, while the
    /// kalimba rests on the first beat and plays on the other two.
    /// </summary>
    private static Song Waltz(this Song song) => song
        .Accompany(Bass, 0.42, "0:2 -")
        .Accompany(Kalimba, 0.2, "- 23 234")
        .Accompany(Pad, 0.04, "123:3");

    /// <summary>
    /// Every pattern fills four beats; the bass line, for example, is 1 + .5 + .5 + 1 + .5 + .5.
    /// Keep that sum when changing a rhythm, or the voice no longer matches the bar.
    /// </summary>
    private static Song Tiptoe(this Song song) => song
        .Accompany(Bass, 0.36, "0 -:.5 0:.5 - 1:.5 -:.5")
        .Accompany(Kalimba, 0.2, "-:.5 2:.5 34 -:.5 2:.5 3:.5 4:.5")
        .Accompany(Woodblock, 0.12, "- 4 - 4")
        .Accompany(Pad, 0.04, "123:4");
}
