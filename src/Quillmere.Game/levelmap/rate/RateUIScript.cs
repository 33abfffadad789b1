/*
 * Collects a star rating and acts on it. A star button stores its index through Choose, which
 * relights the row and enables the rate button; BtnRateClick then picks a destination from that
 * index and destroys the panel.
 */
namespace Quillmere.Game;

/// <summary>Asks for a rating. Five stars lead to the store page, and fewer to the feedback form.</summary>
public sealed class RateUIScript : Behaviour
{
    public const string Path = "UI/RateUI";
    public const int Stars = 5;

    /// <summary>The lit stars, in order.</summary>
    public Node[] arraryStarObj = new Node[Stars];
    public Button RateBtn = null!;

    /// <summary>The chosen star, from 0.</summary>
    public int CurrentIndx { get; private set; }

    public void BtnClickStar1() => Choose(0);

    public void BtnClickStar2() => Choose(1);

    public void BtnClickStar3() => Choose(2);

    public void BtnClickStar4() => Choose(3);

    public void BtnClickStar5() => Choose(4);

    public void SetStarStateByIndex()
    {
        // OnFirstFrame turns this button off, because CurrentIndx starts at 0 and would otherwise
        // count as a chosen first star.
        RateBtn.Interactable = true;
        foreach (var (index, star) in arraryStarObj.Index())
        {
            star.SetActive(index <= CurrentIndx);
        }
    }

    public void BtnRateClick()
    {
        // The fifth star has index 4, so indexes 0 to 3 open the contact form.
        if (CurrentIndx < Stars - 1)
        {
            UIManager.Instance.FindOrOpen(ContactUsUIScript.Path, isPop: true, PopIndex.Next);
        }
        else if (OutsideLink.StorePage.IsSet)
        {
            OutsideLink.StorePage.Open();
        }
        else
        {
            ResourceLoadManager.GetInstance().ShowTips(TextId.RateThanks);
        }

        Node.Destroy();
        // Set whichever branch ran; closing the panel leaves it alone.
        PlayerInfo.Instance.IsAlreadyClickRateBtn = 1;
    }

    public void BtnCloseClick() => Node.Destroy();

    protected override void OnFirstFrame() => RateBtn.Interactable = false;

    private void Choose(int index)
    {
        CurrentIndx = index;
        SetStarStateByIndex();
    }
}
