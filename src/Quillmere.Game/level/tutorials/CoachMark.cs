namespace Quillmere.Game;

/// <summary>The guide explains a control, which stands above the shade with a ring around it until it is used or the mark is closed.</summary>
public class CoachMark : Behaviour
{
    /// <summary>Above all that the level screen sorts for itself, and below the pop-ups.</summary>
    public const int OverLevel = 5;

    private readonly Lifter _lifter = new();
    private readonly List<(Node Control, Node Ring)> _spotlights = [];
    private readonly List<Button> _closers = [];
    private bool _isOverLevel;

    /// <summary>The controls of the level screen that the mark is about.</summary>
    public Func<MainUIScript, Node?[]> Subjects { get; set; } = _ => [];

    /// <summary>Off where the level screen lifts them itself.</summary>
    protected virtual bool LiftsSubjects => true;

    public void Close() => Node.Destroy();

    protected override void OnFirstFrame()
    {
        // A request from before the mark opened was not meant for it.
        TakeHideRequest();
        Node.Attach(_lifter);
        if (MainUIScript.Instance is { } level)
        {
            _isOverLevel = true;
            Array.ForEach(Subjects(level), Spotlight);
        }
    }

    protected override void Update()
    {
        if (TakeHideRequest())
        {
            Close();
        }
    }

    /// <summary>For a mark that other screens close through a flag: whether it is raised, lowering it.</summary>
    protected virtual bool TakeHideRequest() => false;

    protected void Spotlight(Node? control)
    {
        if (control == null)
        {
            return;
        }

        if (LiftsSubjects)
        {
            // The control is raised where it stands, since it may still be sliding in.
            _lifter.Raise(control, Node.EffectiveSortingOrder + 1);
        }

        _spotlights.Add((control, CoachMarkLayouts.Ring(control).Under(Node)));
        if (control is Button button)
        {
            button.Clicked += Close;
            _closers.Add(button);
        }
    }

    protected override void LateUpdate()
    {
        if (_isOverLevel && MainUIScript.Instance?.isShowResult() != false)
        {
            Close();
        }

        foreach (var (control, ring) in _spotlights)
        {
            ring.Position = control.Position;
            ring.SetActive(control.IsActive);
        }
    }

    protected override void OnDestroyed() => _closers.ForEach(button => button.Clicked -= Close);
}
