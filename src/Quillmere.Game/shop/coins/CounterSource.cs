namespace Quillmere.Game;

/// <summary>Who pays through the coin counter: the <c>dyindex</c> of <see cref="GoldScript.AddGold"/>.</summary>
/// <remarks>7, 12, 18 and 19 stand in older reports, of coins that now are only shown arriving: they are not given out again.</remarks>
public static class CounterSource
{
    public const int VideoClaim = 1;
    public const int PictureComplete = 2;
    public const int PicturePiece = 3;
    public const int QuestVideo = 4;
    public const int QuestReward = 5;
    public const int QuestRewardWithVideo = 6;
    public const int QuestScreenVideo = 8;
    public const int Garden = 10;
    public const int SunAndWordFind = 11;
    public const int LevelVideo = 14;
    public const int Level = 15;

    /// <summary>The piggy bank and the lucky draw, which only show coins that are credited already.</summary>
    public const int Bought = 16;

    public const int ShopVideo = 17;
    public const int TournamentInLevel = 20;
    public const int TournamentOnMap = 21;
}
