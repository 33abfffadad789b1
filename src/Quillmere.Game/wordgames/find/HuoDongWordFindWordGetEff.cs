namespace Quillmere.Game;

/// <summary>A found letter on its way from its row to the panel.</summary>
public sealed class HuoDongWordFindWordGetEff : Behaviour
{
    private const float FlightSeconds = 1;

    public Node flying = null!;
    public Label text = null!;

    public void ShowEff(Vector2 from, HuoDongWordFind_GameCompleteLetter slot)
    {
        Node.Position = from;
        text.Text = slot.text.Text;

        // The slot moves when the panel scrolls, so it is looked up all the way.
        var flight = Tween.Progress(this, FlightSeconds, t => flying.Position = Vector2.Lerp(from, slot.Node.Position, t));
        flight.Eased(Ease.InOutCubic).OnComplete(() =>
        {
            slot.ShowText();
            Node.Destroy();
        });
    }
}
