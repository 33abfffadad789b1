/*
 * Derives a reproducible player save from a seed and its dice, then writes it into a player's
 * store. For settles each value up front, and Write only applies them, so the same seed and dice
 * state give the same save.
 */
namespace Quillmere.Testing;

/// <summary>Who plays a seed, and when.</summary>
internal sealed record SoakSave(int Level, int Coins, bool IsPayer, bool HasAds, bool KnowsTheGame, DateTimeOffset Start, string Id)
{
    private const int LastLevel = 4000;
    private const int Anywhere = 0;
    private const int DaysShortOfThePicture = 16;

    /// <summary>
    /// Seed 3 gives level 30; seed 10 lands on Anywhere, which is no level but makes For draw one.
    /// </summary>
    private static readonly int[] Levels = [1, 5, 12, 30, 60, 500, LastLevel - 1, 2, 9, 54, Anywhere, LastLevel + 1];

    /// <summary>Seeds in a row go through the stages in turn; the rest is drawn.</summary>
    public static SoakSave For(int seed, Dice dice) => new(
        Level: Levels[Math.Abs(seed % Levels.Length)] is not Anywhere and var level ? level : dice.Next(2, LastLevel),
        Coins: dice.Pick(0, 90, 400, 3000, 20000),
        IsPayer: dice.Chance(0.3),
        HasAds: dice.Chance(0.7),
        KnowsTheGame: dice.Chance(0.5),
        Start: World.DefaultStart.AddDays(dice.Next(366)).AddMinutes(dice.Chance(0.2) ? (14 * 60) - dice.Next(1, 6) : dice.Next(24 * 60)),
        Id: dice.GetHexString(PlayerInfo.UUIDLength, lowercase: true));

    public void Write(Player player)
    {
        // The game would draw an id that no seed decides.
        player.Info.UUID = Id;
        // A level 1 player gets only the id; the drawn coins and purchases go unused.
        if (Level == 1)
        {
            return;
        }

        player.WithCoins(Coins);
        if (KnowsTheGame)
        {
            player.AtLevel(Level).WithPiggyBank();
            if (Level > WordGlobal.OpenDailyPuzzleLevel)
            {
                // Three stars for each earlier day of the month, capped: a start on the 1st gives
                // none, on the 20th 16, not 19.
                player.WithPuzzleStars([.. Enumerable.Repeat(3, Math.Min(Start.Day - 1, DaysShortOfThePicture))]);
            }
        }
        else
        {
            (player.Info.MaxPlayLevel, player.Info.CurrentLevel, player.Info.TutorialStep) = (Level, Level, PlayerInfo.TutorialFinished);
        }

        // HasAds counts only for payers; otherwise AdRemove stays untouched.
        if (IsPayer)
        {
            (player.Info.LastOfferPayValue, player.Info.AdRemove) = (4.99f, HasAds ? 0 : 1);
        }
    }
}
