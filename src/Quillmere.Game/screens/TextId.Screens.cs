/*
 * Names the numeric ids of texts for rewards, quests, legal notices, damaged or failing saves and
 * quitting, so that callers pass a constant and not a bare number. The class is partial, so a name
 * can be declared only once across its declarations, but the compiler accepts two names with the
 * same number.
 */
namespace Quillmere.Game;

public static partial class TextId
{
    public const int Claim = 1016;
    public const int QuitQuestion = 1044;

    /// <summary>Takes the number of coins.</summary>
    public const int CoinsWon = 1112;

    public const int QuestComplete = 1164;
    public const int Dismiss = 1279;
    public const int RewardTitle = 2100;
    public const int GoToLevels = 2101;
    public const int TermsNotice = 2102;
    public const int TermsOfService = 2103;
    public const int PrivacyPolicy = 2104;
    public const int SaveDamagedTitle = 2105;
    public const int SaveDamagedPreviousUsed = 2106;
    public const int SaveDamagedNewGame = 2107;
    public const int SaveDamagedFolder = 2108;

    /// <summary>Takes the system's reason.</summary>
    public const int SaveFailing = 2120;

    /// <summary>Takes the data folder.</summary>
    public const int SaveFailingFolder = 2121;

    public const int UnsavedQuitTitle = 2122;
    public const int UnsavedQuitQuestion = 2123;
    public const int UnsavedQuitConfirm = 2124;
}
