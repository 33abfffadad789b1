namespace Quillmere.Testing;

// The robot at a stage that a real window owns.
public sealed partial class Harness
{
    private Action? _turnWindow;

    /// <summary>Plays on the current stage from now on. <paramref name="turnWindow"/> has to step it once.</summary>
    internal void TakeOver(Action turnWindow)
    {
        (Stage, _turnWindow) = (Stage.Current, turnWindow);
        QuietenAdsAndOffers();
    }

    private void StepStage()
    {
        if (_turnWindow is null)
        {
            Stage.Step();
        }
        else
        {
            _turnWindow();
        }
    }
}
