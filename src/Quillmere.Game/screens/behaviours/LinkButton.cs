namespace Quillmere.Game;

/// <summary>Keeps the line under a link as wide as the label that carries it.</summary>
public sealed class LinkButton : Behaviour
{
    private const float LineLift = 6;

    /// <summary>Anchored at the label's bottom. Unless the layout gives one, it is made in the label's colour.</summary>
    public Graphic? LineImg { get; set; }

    private Label LinkText => Node.Require<Label>();

    public string GetText() => LinkText.Text;

    public void SetText(string str)
    {
        LinkText.Text = str;
        SetLine();
    }

    public void SetLine()
    {
        LineImg ??= new Box().Tinted(LinkText.Color).At(Anchor.Bottom, 0, 0).Under(Node);
        LineImg.Sized(LinkText.TextSize.X, 1).At(0, LineLift);
    }

    protected override void OnFirstFrame() => SetLine();
}
