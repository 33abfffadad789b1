namespace Quillmere.Game;

/// <summary>The steps of the picture screen's award. A step that plays something waits for it under the next number.</summary>
public static class AwardStep
{
    public const int Idle = -1;
    public const int Pause = 0;
    public const int FlyStar = 1;
    public const int CountStar = 3;
    public const int PopProgress = 100;
    public const int SendTrail = 102;
    public const int PlacePiece = 104;
    public const int MoveOn = 106;
    public const int FadeSeams = 200;
    public const int Admire = 201;
    public const int HangPicture = 202;
}
