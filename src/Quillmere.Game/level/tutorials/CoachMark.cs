namespace Quillmere.Game;

/// <summary>
/// The guide explains a control, which stands above the shade with a ring around it until it is used or the mark is closed.
/// </summary>
public class CoachMark : Coach
{
    /// <summary>Above all that the level screen sorts for itself, and below the pop-ups.</summary>
    public const int OverLevel = 5;

    private readonly List<Button> _closers = [];
    private bool _isOverLevel;

    /// <summary>The controls of the level screen that the mark is about.</summary>
    public Func<MainUIScript, Node?[]> Subjects { get; set; } = _ => [];

    /// <summary>Off where the level screen lifts them itself.</summary>
    protected virtual bool LiftsSubjects => true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (MainUIScript.Instance is { } level)
        {
            _isOverLevel = true;
            Array.ForEach(Subjects(level), Spotlight);
        }
    }

    protected void Spotlight(Node? control)
    {
        if (control == null)
        {
            return;
        }

        if (LiftsSubjects)
        {
            // The control is raised where it stands, since it may still be sliding in.
            Lifter.Raise(control, Node.EffectiveSortingOrder + 1);
        }

        Follow(control, CoachMarkLayouts.Ring(control).Under(Node));
        if (control is Button button)
        {
            button.Clicked += Close;
            _closers.Add(button);
        }
    }

    protected override bool IsDone() => _isOverLevel && MainUIScript.Instance?.isShowResult() != false;

    protected override void OnDestroyed() => _closers.ForEach(button => button.Clicked -= Close);
}
