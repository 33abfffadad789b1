namespace Quillmere.Game;

/// <summary>The kit's button with words on it. It turns grey while it is not interactable.</summary>
public sealed class PillButton : Button
{
    private readonly Box _face;

    public PillButton(Tone tone, Caption caption, Action? clicked, float width, float height, Image? icon) : base(clicked)
    {
        Size = new(width, height);
        Icon = icon?.Sized(height * 0.58f);
        _face = new Box { Radius = Box.Round, Lip = Math.Min(8, height / 10) }.Stretched();
        Label = new Label(caption.ToString(), Math.Max(22, height * 0.42f)) { Name = "Text", Wraps = false };
        Label.MaxWidth = width - height * (icon is null ? 0.6f : 1.1f);
        this.With(_face, Content = Kit.Row(height * 0.12f, Icon, Label));
        InteractableChanged += _ => ShowTone();
        Tone = tone;
    }

    public Label Label { get; }
    public Image? Icon { get; }

    /// <summary>The icon and the label side by side; a price can be added here.</summary>
    public Row Content { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            ShowTone();
        }
    }

    private void ShowTone()
    {
        var tone = Interactable ? Tone : Tone.Disabled;
        tone.ApplyTo(_face);
        _face.Gloss = tone != Tone.Aside;
        (Label.Color, Label.Shadow, Label.ShadowColor) = (tone.Text, tone.Text == Color.White ? 2.5f : 0, tone.Lip);
    }
}
