namespace Quillmere.Game;

/// <summary>A full-screen ad: a page that waits to be closed, or a short film that ends by itself.</summary>
public sealed class HouseAd : Behaviour
{
    public const string InterstitialPath = "UI/Ads/InterstitialAd";
    public const string VideoPath = "UI/Ads/VideoAd";
    public const float VideoSeconds = 5;

    /// <summary>Only a video has these two.</summary>
    public Slider? Progress;
    public Label? Countdown;

    private float _played;
    private int _shownSeconds;

    /// <summary>Tells whether it was played to its end.</summary>
    public event Action<bool>? Ended;

    public void Close()
    {
        if (!Node.IsDoomed)
        {
            Node.Destroy();
            Ended?.Invoke(_played >= VideoSeconds);
        }
    }

    protected override void Update()
    {
        if (Progress is null || Countdown is null)
        {
            return;
        }

        _played += GameTime.UnscaledDelta;
        Progress.Value = _played / VideoSeconds;
        var secondsLeft = (int)MathF.Ceiling(VideoSeconds - _played);
        if (_played >= VideoSeconds)
        {
            Close();
        }
        else if (secondsLeft != _shownSeconds)
        {
            _shownSeconds = secondsLeft;
            Countdown.Text = Caption.Format(TextId.AdRewardIn, secondsLeft);
        }
    }
}
