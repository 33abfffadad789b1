namespace Quillmere.Game;

/// <summary>A found letter on its way from its row to the panel.</summary>
public sealed class HuoDongWordFindWordGetEff : Behaviour
{
    private const float FlightSeconds = 1;

    public Node flying = null!;
    public Label text = null!;

    public void ShowEff(Vector2 from, Label slot)
    {
        Node.Position = from;
        text.Text = slot.Text;

        // The slot moves when the panel scrolls, so it is looked up all the way.
        Tween.Progress(this, FlightSeconds, t => flying.Position = Vector2.Lerp(from, slot.Position, t)).Eased(Ease.InOutCubic).OnComplete(() =>
        {
            slot.IsShown = true;
            slot.Bump(1.35f);
            Node.Destroy();
        });
    }
}
