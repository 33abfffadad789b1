/*
 * Composes the one-shot effects as scores in code. Each entry starts from an empty Track, layers
 * swishes, drops and instrument notes on it, and hands it to Recording.Once, which adds the room,
 * trims the echo and sets the level. All gathers the groups for MakeSoundsTool, which names each
 * file after its clip. Gains inside a score only balance its voices; the decibels given to Once
 * decide how loud the clip ends up.
 */
using static Quillmere.Tools.Instrument;
using static Quillmere.Tools.Reverb;

namespace Quillmere.Tools;

/// <summary>Every clip that plays once. The oftener one is heard, the shorter and quieter it is.</summary>
internal static class EffectScores
{
    /// <summary>
    /// Samples per second. Half of it, 16000 Hz, is the highest frequency a clip can hold, and the
    /// 9000 Hz ceiling in Instrument stays below that. A rate under 18000 would let overtones
    /// alias.
    /// </summary>
    private const int Rate = 32000;

    // Levels, in decibels.
    private const double Faint = -20;
    /// <summary>
    /// Recording turns a level into an RMS target of 10^(level / 20): -16 gives about 0.16 of full
    /// scale, and -20 gives 0.1. A clip with sharp peaks may end up lower, since its peak is held
    /// to 0.8.
    /// </summary>
    private const double Soft = -16;
    private const double Clear = -13;
    private const double Proud = -11;

    /// <summary>
    /// Clips are numbered from 0, so this makes SF_SpellList_0 to SF_SpellList_7.
    /// </summary>
    private const int SpellNotes = 8;
    /// <summary>
    /// Ranks run from 0 to 5. Praise derives pitch, length and level from the rank, so a higher
    /// count also makes the last clips higher and louder.
    /// </summary>
    private const int Praises = 6;

    /// <summary>
    /// A property, not a stored value: each use makes a new Track, so no clip starts with the notes
    /// of another.
    /// </summary>
    private static Track Score => new(Rate);

    /// <summary>
    /// The spreads run every group at once, so all clips are fully rendered when this returns.
    /// Names must differ between groups too, because a second clip of the same name would overwrite
    /// the first one's file.
    /// </summary>
    public static IEnumerable<Recording> All() => [.. Screens(), .. Words(), .. Hints(), .. Rewards(), .. Events(), .. WordGames()];

    /// <summary>
    /// Opening and closing mirror each other: one climbs from 500 to 1600 and from G4 to D5, the
    /// other falls from 1300 to 400 and from C5 to G4, 2 dB quieter.
    /// </summary>
    private static IEnumerable<Recording> Screens() =>
    [
        Recording.Once("SF_WindowOpen", Faint, Close, Score
            .Swish(500, 1600, 0.16, gain: 0.5)
            .Play(Kalimba, "G4 D5", at: 0.02, gap: 0.06, held: 0.05)),
        Recording.Once("SF_WindowClose", Faint - 2, Close, Score
            .Swish(1300, 400, 0.14, gain: 0.5)
            .Play(Kalimba, "C5 G4", gap: 0.055, held: 0.02, fade: 0.8)),
        Recording.Once("SF_EnterLevel", Soft, Room, Score
            .Swish(400, 2000, 0.4, gain: 0.4)
            .Play(Harp, "C4 G4 C5 E5", gap: 0.06)
            .Play(Bell, "G5", at: 0.26)),
    ];

    /// <summary>
    /// Halving the volume takes off about 6 dB. Music_LevelComplete is played at full volume and
    /// the effects at half, so its -19 dB is heard about as loud as an effect at -13, the Clear
    /// level.
    /// </summary>
    private static IEnumerable<Recording> Words() =>
    [
        .. Enumerable.Range(0, SpellNotes).Select(Spell),
        .. Enumerable.Range(0, Praises).Select(Praise),
        Recording.Once("SF_WordMatch", Clear, Room, Score
            .Play(Harp, "C4 G4", gain: 0.5)
            .Play(Bell, "E5 G5 C6", gap: 0.06)),
        Recording.Once("SF_WrongWord", Soft, Close, Score.Play(Marimba, "E4 C4", gap: 0.13, held: 0.06)),
        Recording.Once("SF_WordDuplicate", Soft, Close, Score
            .Play(Marimba, "G4 G4", gap: 0.14, held: 0.02)
            .Play(Bell, "D5 D5", gap: 0.14, gain: 0.8, held: 0)),
        Recording.Once("SF_GetScore", Soft, Room, Score.Drop("G5", "D6", 0.07).Play(Bell, "D6", at: 0.04, gain: 0.6, held: 0.05)),

        // A note for each cell as the glow walks along the missing word.
        Recording.Once("SF_LastWord", Faint, Room, Score.Play(Celesta, "E6 G6 D6 A6", gap: 0.35, held: 0, fade: 0.8)),

        // This one plays as music, at full volume.
        Recording.Once("Music_LevelComplete", Faint + 1, Lake, Score
            .Play(Harp, "F3 C4 F4 A4", gap: 0.05, gain: 0.45)
            .Play(Bell, "A5 G5 A5", gap: 0.16, held: 0.1)
            .Play(Harp, "G3 D4 G4", at: 0.48, gap: 0.05, gain: 0.45)
            .Play(Bell, "C6 D6", at: 0.48, gap: 0.32, held: 0.1)
            .Play(Bass, "C3", at: 0.96, gain: 0.6, held: 1.8)
            .Play(Harp, "G3 C4 E4 G4 C5", at: 0.96, gap: 0.04, gain: 0.4, held: 1.6)
            .Play(Celesta, "E6 C6 G5", at: 0.96, gain: 0.55, held: 1.6)
            .Play(Pad, "C4 E4 G4", at: 0.7, gain: 0.1, held: 1.6)
            .Play(Bell, "G6 A6 C7 G6 E6", at: 1.45, gap: 0.12, gain: 0.25, fade: 0.8)),
    ];

    /// <summary>A step up the scale for each letter, the first letter on A4.</summary>
    private static Recording Spell(int letters) =>
        Recording.Once($"SF_SpellList_{letters}", Soft, Close, Score.Play(Kalimba, Pitch.Step(3 + letters), held: 0.15));

    /// <summary>Each praise runs further and ends higher than the last. It starts as the match sound ends its own run.</summary>
    private static Recording Praise(int rank)
    {
        const double Gap = 0.05;
        const double Start = 0.04;
        // Integer division makes the two grow in turn: an odd rank adds a note, an even one starts
        // a step higher. Either way first + count is 10 + rank, so the closing bell climbs one
        // step per rank, from C6 at rank 0 to C7 at rank 5.
        var (first, count) = (7 + rank / 2, 3 + (rank + 1) / 2);
        // One gap after the harp's last note, so the bell continues the run in time: 0.19 s at
        // rank 0 with three notes, 0.34 s at rank 5 with six.
        var top = Start + count * Gap;
        // The level climbs from -16 dB at rank 0 to -13 at rank 5. The celesta's gain is 0 at rank
        // 0, so the first praise has no chord under its bell.
        return Recording.Once($"SF_ComboList_{rank}", Soft + rank * 0.6, Room, Score
            .Play(Harp, Pitch.Rising(first, count), Start, Gap, gain: 0.5, held: 0)
            .Play(Bell, Pitch.Step(first + count), top)
            .Play(Celesta, "C5 G5", top, gain: 0.08 * rank, held: 0));
    }

    /// <summary>
    /// In the shuffle the second swish enters at 0.17 s, before the first ends at 0.22, so that the
    /// sweep up turns into the sweep down without a hole. Gains above 1, as in SF_ItemFlash, are
    /// allowed because the finished clip is rescaled.
    /// </summary>
    private static IEnumerable<Recording> Hints() =>
    [
        Recording.Once("SF_ItemShuffle", Soft, Close, Score
            .Swish(600, 2200, 0.22, gain: 0.9)
            .Swish(2000, 700, 0.24, at: 0.17, gain: 0.8)
            .Play(Woodblock, "G5 D5 A5 E5 C6 G5", at: 0.03, gap: 0.055, gain: 0.8, held: 0.06)),
        Recording.Once("SF_ItemHint", Clear, Room, Score
            .Drop("A4", "A5", 0.12, gain: 0.7)
            .Play(Bell, "A5 E6", at: 0.07, gap: 0.1)),
        Recording.Once("SF_ItemSpecific", Soft, Room, Score
            .Play(Woodblock, "D5", held: 0.06)
            .Play(Marimba, "D5 A5 D6", at: 0.02, gap: 0.09, held: 0.1)),
        Recording.Once("SF_ItemFlash", Clear, Room, Score
            .Swish(3200, 500, 0.5, gain: 1.6, peak: 0.08)
            .Play(Bass, "A2 A3", gain: 0.5, held: 0.15)
            .Play(Bell, "A6 E6 G6 D6 E6 C6 A5", at: 0.03, gap: 0.045, gain: 0.55, held: 0.15)),
    ];

    /// <summary>
    /// Closing chords are placed by hand after the run before them. In SF_DailyGift six harp notes
    /// from C5 to C6 start at 0.07 s, 0.045 apart, so the last falls at 0.295 and the bells follow
    /// at 0.38. Lengthening a run means moving what comes after it.
    /// </summary>
    private static IEnumerable<Recording> Rewards() =>
    [
        Recording.Once("SF_GetCoin", Soft, Close, Score.Play(Coin, "E6 G6 C7", gap: 0.045, held: 0.15, fade: 0.85)),
        Recording.Once("SF_DailyGift", Clear, Room, Score
            .Drop("C4", "C5", 0.1)
            .Play(Harp, Pitch.Rising(5, 6), at: 0.07, gap: 0.045, gain: 0.5, held: 0.1)
            .Play(Bell, "G5 C6 E6", at: 0.38, gap: 0.015, gain: 0.7, held: 0.5)),
        Recording.Once("SF_LuckyDrawWin", Proud, Room, Score
            .Play(Marimba, "G4 C5 E5 G5 E5 G5", gap: 0.1, held: 0.05)
            .Play(Harp, "C4 G4 E5", at: 0.62, gap: 0.02, gain: 0.6, held: 0.7)
            .Play(Bell, "C6", at: 0.62, held: 0.7)
            .Play(Coin, "G6 C7 A6 E6 G6 C7", at: 0.8, gap: 0.09, gain: 0.4, fade: 0.85)),

        // A coin appears on a cell of the money word, then on its last cell.
        Recording.Once("SF_MainUIGoldList_0", Faint, Close, Score.Play(Coin, "D6", held: 0.1)),
        Recording.Once("SF_MainUIGoldList_1", Soft, Room, Score.Play(Coin, "E6", held: 0.1).Play(Bell, "G6", at: 0.07, gain: 0.7)),

        // A coin goes into the piggy bank; a coin bounces off; the pig breaks.
        Recording.Once("SF_PiggyBankList_0", Soft - 2, Close, Score
            .Play(Coin, "A6", held: 0)
            .Drop("G4", "C4", 0.12, at: 0.05, gain: 0.8)),
        Recording.Once("SF_PiggyBankList_1", Faint, Close, Score
            .Play(Woodblock, "E5", held: 0.06)
            .Play(Coin, "C7 A6 A6", gap: 0.085, held: 0, fade: 0.5)),
        Recording.Once("SF_PiggyBankList_2", Clear, Room, Score
            .Drop("C4", "C3", 0.16, gain: 1.2)
            .Swish(3400, 1400, 0.22, gain: 2, peak: 0.03)
            .Play(Woodblock, "A5 E6 C6 G6 D6", gap: 0.028, held: 0.06, fade: 0.85)
            .Play(Coin, "G6 E6 C7 A6 D6 G6 C7 E6 A6", at: 0.16, gap: 0.065, gain: 0.7, held: 0.1, fade: 0.88)),
    ];

    /// <summary>
    /// In SF_HuoDongList_1 the second drop starts on A4, where the first one ends, and overlaps it
    /// by 0.02 s, so the two join into one leap. The bloom's harp climbs eight steps from E4 to A5,
    /// the last at 0.35 s, just before the flute enters at 0.38.
    /// </summary>
    private static IEnumerable<Recording> Events() =>
    [
        // The festival collectable shows, hops and is collected; a reward slot lands.
        Recording.Once("SF_HuoDongList_0", Soft, Room, Score.Drop("D4", "D5", 0.14).Play(Kalimba, "D5 G5", at: 0.1, gap: 0.08, held: 0.1)),
        Recording.Once("SF_HuoDongList_1", Soft - 2, Close, Score.Drop("E4", "A4", 0.09, gain: 0.7).Drop("A4", "E5", 0.16, at: 0.07)),
        Recording.Once("SF_HuoDongList_2", Clear, Room, Score
            .Play(Kalimba, "G5 A5 D6", gap: 0.05, held: 0.05)
            .Play(Bell, "G6", at: 0.17, gain: 0.7)),
        Recording.Once("SF_HuoDongList_3", Soft - 2, Close, Score.Drop("G4", "G3", 0.07, gain: 0.6).Play(Marimba, "G5", held: 0)),

        // A flower lands in the garden's window; a segment blooms.
        Recording.Once("SF_HuoDongGardonList_0", Soft - 2, Room, Score
            .Swish(2200, 1200, 0.1, gain: 0.4, peak: 0.2)
            .Drop("E5", "C6", 0.08)
            .Play(Harp, "C6", at: 0.04, gain: 0.5, held: 0)),
        Recording.Once("SF_HuoDongGardonList_1", Clear, Room, Score
            .Play(Harp, Pitch.Rising(2, 8), gap: 0.05, gain: 0.5, held: 0.15)
            .Play(Flute, "C6 E5", at: 0.38, gain: 0.8, held: 0.4)),
    ];

    /// <summary>
    /// The ticking clip repeats three times a second and therefore has the lowest level of all the
    /// effects, -23 dB. In the miss, the drop slides from D4 to A3 under the marimba's same two
    /// notes, which ties them together.
    /// </summary>
    private static IEnumerable<Recording> WordGames() =>
    [
        // A letter is entered; a miss; a find; time is running out (it ticks three times a second); a letter is pressed.
        Recording.Once("SF_WordSearchList_0", Faint, Close, Score.Drop("D5", "A5", 0.07)),
        Recording.Once("SF_WordSearchList_1", Soft, Close, Score
            .Play(Marimba, "D4 A3", gap: 0.11, held: 0.05)
            .Drop("D4", "A3", 0.2, gain: 0.3)),
        Recording.Once("SF_WordSearchList_2", Clear, Room, Score
            .Play(Marimba, "A4 E5 A5", gap: 0.055, held: 0.1)
            .Play(Bell, "C6 E6", at: 0.17, gap: 0.02, gain: 0.55)),
        Recording.Once("SF_WordSearchList_3", Faint - 3, Close, Score.Play(Woodblock, "A5", held: 0.08)),
        Recording.Once("SF_WordSearchList_4", Faint + 1, Close, Score
            .Play(Marimba, "C5", held: 0)
            .Play(Woodblock, "C5", gain: 0.5, held: 0.06)),
    ];
}
