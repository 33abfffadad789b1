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
    private bool _isOwn;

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

    public void MarkAsOwn()
    {
        (Card.Color, Card.Border, Card.BorderColor) = (Theme.Cream, 4, Theme.Gold);
        _isOwn = true;
    }

    /// <summary>Pictures are fetched only for the rows that show.</summary>
    public void Show(bool isShow)
    {
        Node.SetActive(isShow);
        if (isShow)
        {
            DownloadImg();
        }
    }

    /// <summary>
    /// The player's own row shows the picture of the map, of the player's own profile: the server draws a picture of
    /// whichever id it is asked for, and tells nobody whose profile the ranking's alias stands for.
    /// </summary>
    public void DownloadImg()
    {
        var own = PlayerInfo.Instance;
        if (!_isOwn || _entry.FaceBookID == "" || own.FaceBookID == "")
        {
            WordGlobal.LoadFBHeadIcon(_entry.FaceBookID, HeadIconImg);
        }
        else if (own.FBHeadIconSpr is { } picture)
        {
            HeadIconImg.Sprite = picture;
        }
        else
        {
            WordGlobal.LoadFBHeadIcon(own.FaceBookID, HeadIconImg, isSelf: true);
        }
    }

    public void BtnSendClick() => Sendgift();

    public void Sendgift() =>
        NetMill.Send("sendgift", new JsonObject { ["uuid"] = PlayerInfo.Instance.EnsureUUID(), ["frienduuid"] = _entry.Uuid });
}
