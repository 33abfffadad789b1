namespace Quillmere.Game;

/// <summary>The coin on a cell of the money word.</summary>
public sealed class GoldItem : Behaviour
{
    public const string TemplatePath = "UI/Main/GoldItem";

    /// <summary>The name under which a cell holds a coin that has not been collected.</summary>
    public const string NodeName = "gold";

    public Node anim_go = null!;
    public Image img = null!;
    public float DelayTime;
    public bool isEnd;

    public void Init(float delay_time, bool isEnd)
    {
        anim_go.SetActive(false);
        (DelayTime, this.isEnd) = (delay_time, isEnd);
    }

    /// <summary>Shows the coin at rest, at a sorting order of its own.</summary>
    public void OnlyImg(int canvasnum)
    {
        DelayTime = 0;
        img.SetActive(true);
        anim_go.SetActive(false);
        Node.SortingOrder = canvasnum;
    }

    protected override void Update()
    {
        if (Signals.RunsOut(ref DelayTime))
        {
            AudioControl.Play(audio => audio.SF_MainUIGoldList[isEnd ? 1 : 0]);
            anim_go.SetActive(true);
        }
    }
}
