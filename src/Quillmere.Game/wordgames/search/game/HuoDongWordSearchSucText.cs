/*
 * Lets a found word float up and then removes its node, so that Init is the only call it needs.
 */
namespace Quillmere.Game;

/// <summary>A found word, rising and fading.</summary>
public sealed class HuoDongWordSearchSucText : Behaviour
{
    private const float Rise = 200;
    private const float RiseSeconds = 2;
    private const float FadeDelay = 0.5f;

    public Label txt = null!;

    public void Init(string word, Color color)
    {
        (txt.Text, txt.Color) = (word, color);
        // The fade starts after 0.5 seconds and lasts 1.5, so it ends together with the 2-second
        // rise, and the node can be destroyed then.
        Node.SlideYTo(Rise, RiseSeconds);
        Node.OpacityTo(0, RiseSeconds - FadeDelay).Delayed(FadeDelay).OnComplete(Node.Destroy);
    }
}
