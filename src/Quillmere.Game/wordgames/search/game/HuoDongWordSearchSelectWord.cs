/*
 * Shows the selected letters in a pill that fits their width. Show can be called again and again
 * as the selection changes; ShowFound or ShowMissed then plays a closing clip that ends in Hide.
 */
namespace Quillmere.Game;

/// <summary>The bubble that spells the selected letters.</summary>
public sealed class HuoDongWordSearchSelectWord : Behaviour
{
    public const string FoundClip = "suc";
    public const string MissedClip = "fail";

    private const float Padding = 60;

    public Box bg_img = null!;
    public Label text = null!;
    public ClipPlayer animator = null!;

    public void Show(string word, Color color)
    {
        // A closing clip may still be running from the last word, and it would go on changing the
        // scale, position and opacity that are set here.
        animator.Finish();
        text.Text = word;
        (bg_img.Width, bg_img.Color) = (text.Width + Padding, color);
        (bg_img.UniformScale, bg_img.Opacity) = (1, 1);
        bg_img.SetActive(true);
    }

    public void ShowFound() => animator.Play(FoundClip, Hide);

    public void ShowMissed()
    {
        bg_img.Color = Theme.SoftInk;
        animator.Play(MissedClip, Hide);
    }

    public void Hide() => bg_img.SetActive(false);
}
