using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>A row of the ranking.</summary>
public sealed class RankUIIPlayerItem : Behaviour
{
    public const string Path = "UI/RankUIPlayerItem";

    private static readonly string[] Medals = ["medal_gold", "medal_silver", "medal_bronze"];

    public Box Card = null!;
    public Label m_TextRankNum = null!;
    public Image Medal = null!;
    public Label PlayerNameText = null!;
    public Label PlayerScoreNumText = null!;
    public Image HeadIconImg = null!;
    public Node SendBtnObj = null!;

    private RankItemInfo _entry = null!;

    public void SetInfo(int index, RankItemInfo ri, bool isFriend, bool isShow)
    {
        _entry = ri;
        SendBtnObj.SetActive(isFriend);
        m_TextRankNum.Text = index.ToString();
        m_TextRankNum.SetActive(index > Medals.Length);
        Medal.Sprite = index <= Medals.Length ? Art.Icon(Medals[index - 1]) : null;
        PlayerScoreNumText.Text = $"{ri.ScoreNum:N0}";
        PlayerNameText.Text = ri.FaceBookID == "" ? "ID" + ri.Uuid : ri.FaceBookName;
        Show(isShow);
    }

    public void MarkAsOwn() => (Card.Color, Card.Border, Card.BorderColor) = (Theme.Cream, 4, Theme.Gold);

    /// <summary>Pictures are fetched only for the rows that show.</summary>
    public void Show(bool isShow)
    {
        Node.SetActive(isShow);
        if (isShow)
        {
            DownloadImg();
        }
    }

    public void DownloadImg() => WordGlobal.LoadFBHeadIcon(_entry.FaceBookID, HeadIconImg);

    public void BtnSendClick() => Sendgift();

    public void Sendgift() =>
        NetMill.Send("sendgift", new JsonObject { ["uuid"] = PlayerInfo.Instance.EnsureUUID(), ["frienduuid"] = _entry.Uuid });
}
