namespace Quillmere.Game;

// PENDING(daily)
public sealed partial class DailyRewardUI_New : Behaviour
{
    public static bool isShow;
}
