namespace Quillmere.Game;

/// <summary>How the level screen makes room for the banner: the controls rise, and the grid rises less and shrinks.</summary>
internal readonly record struct BannerRoom(float Lift, float GridLift, float GridScale)
{
    public static BannerRoom None => new(0, 0, 1);

    public static BannerRoom For(float aspect) => aspect switch
    {
        < 0.57f => new(50, 20, 0.95f),
        <= 0.63f => new(100, 45, 0.9f),
        _ => new(120, 60, 0.85f),
    };
}
