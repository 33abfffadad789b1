namespace Quillmere.Game;

/// <summary>A gift in the mailbox. Claiming grants it at once, without waiting for the server.</summary>
public sealed class MailUIItem : Behaviour
{
    public const string Path = "UI/MailUIItem";

    public Label TitleText = null!;
    public Label ContentText = null!;
    public Image ItemIconImg = null!;
    public Label ItemNum = null!;

    private MailItemInfo _gift = null!;

    public void SetInfo(MailItemInfo mi)
    {
        _gift = mi;
        TitleText.Text = WordGlobal.ReadText(mi.Texts.Title);
        ContentText.Text = WordGlobal.ReadText(mi.Texts.Note);
        ItemNum.Text = $"X{mi.ItemNum}";
        ItemIconImg.Sprite = mi.Picture;
    }

    public void BtnClaimClick()
    {
        if (Node.IsDoomed)
        {
            return;
        }

        AudioControl.Play(audio => audio.SF_DailyGift);
        AcceptGift();
        ResourceLoadManager.GetInstance().ShowTips(TextId.GiftClaimed);
        _gift.GrantTo(PlayerInfo.Instance);
        WordFaceBook.Instance.UpdateUserdataMill();
        if (Node.FindAbove<MailUIScript>() is { } mailbox)
        {
            Effects.PlayOnce(Effects.Burst(), mailbox.Node, ItemIconImg.Position);
            mailbox.RemoveMail(_gift.MailID);
        }

        Node.Destroy();
    }

    /// <summary>Tells the server, and notes the key until it answers, so that its list cannot pay the gift again.</summary>
    public void AcceptGift() => PlayerInfo.Instance.AcceptGift(_gift.MailID);
}
