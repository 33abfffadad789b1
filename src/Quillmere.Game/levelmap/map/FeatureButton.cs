namespace Quillmere.Game;

/// <summary>A round button of the map, with a caption or a countdown under it, a badge, and a lock for before its feature opens.</summary>
public sealed class FeatureButton : Button
{
    private const float ShortestTag = 76;

    private static readonly Color Greyed = Color.Hex(0xa9a9a9);

    private readonly Image _icon;
    private readonly Node _lock;

    public FeatureButton(string name, Image icon, Caption caption, Action clicked, float size = 88) : base(clicked)
    {
        _icon = icon.Sized(size * 0.7f).Named("Icon").At(0, 2);
        _lock = Kit.Icon("lock", 42).Named("Lock").At(Anchor.TopRight, -10, -12).Hidden();
        var tag = Kit.Tag(out var label, caption, width: 112).At(Anchor.Bottom, 0, -8);

        // A countdown is written later, and needs the whole width.
        tag.Size = new(label.Text == "" ? tag.Width : Math.Max(ShortestTag, label.Width + 20), 28);
        Badge = Kit.Badge(out var count).Hidden();
        (Caption, BadgeText) = (label, count);
        this.Named(name).Sized(size)
            .With(Kit.Raised(Tone.Paper, size, size, lip: 6).Configured(disc => disc.Shadow = 5), _icon, tag, _lock, Badge);
    }

    public Label Caption { get; }

    public Node Badge { get; }

    public Label BadgeText { get; }

    public Color LockedTint { get; set; } = Greyed;

    public bool IsLocked => _lock.ActiveSelf;

    public void ShowOpen(bool isOpen)
    {
        _icon.Color = isOpen ? Color.White : LockedTint;
        Caption.Color = isOpen ? Color.White : Greyed;
        _lock.SetActive(!isOpen);
    }
}
