namespace Quillmere.Game;

/// <summary>Blurs all that is painted behind and by its node. Every instance follows the settings of the one started last.</summary>
public sealed class ImageBlurEffect : Behaviour
{
    private Blur? _blur;

    public static int ChangeValue { get; set; }
    public static float ChangeValue2 { get; set; }
    public static int ChangeValue3 { get; set; }

    /// <summary>How many times the picture is halved before it is blurred.</summary>
    public int DownSampleNum { get; set; } = 2;

    public float BlurSpreadSize { get; set; } = 3;
    public int BlurIterations { get; set; } = 3;

    /// <summary>Blurs add up by their squares, so the shrinking and all the rounds are one blur of this radius.</summary>
    private float Radius
    {
        get
        {
            var shrink = 1 << DownSampleNum;
            var rounds = Enumerable.Range(0, Math.Max(0, BlurIterations)).Sum(round => MathF.Pow(BlurSpreadSize + round * shrink, 2));
            return MathF.Sqrt((shrink * shrink - 1) / 4f + rounds);
        }
    }

    protected override void OnFirstFrame()
    {
        (ChangeValue, ChangeValue2, ChangeValue3) = (DownSampleNum, BlurSpreadSize, BlurIterations);
        Update();
    }

    protected override void Update()
    {
        (DownSampleNum, BlurSpreadSize, BlurIterations) = (ChangeValue, ChangeValue2, ChangeValue3);
        _blur ??= new Blur().Stretched().Under(Node);
        _blur.Radius = Radius;
    }

    protected override void OnDisabled()
    {
        _blur?.Destroy();
        _blur = null;
    }
}
