/*
 * Runs a veil that other code steers through static fields, without holding a reference to it.
 * Update polls them: Hide removes the node at once, and a changed ShowType is copied to
 * curShowType and applied by Show. Asking for the same type twice therefore does nothing the
 * second time.
 */
namespace Quillmere.Game;

/// <summary>The veil behind the flying flowers. It darkens, flashes white while the garden's window opens, and fades.</summary>
public sealed class HuoDongGardonFullEff : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongGardonFullEff";
    public const int Order = Layer.Lifted;

    public const int Dim = 1;
    public const int Flash = 2;
    public const int FadeOut = 3;

    public static int ShowType;
    public static bool Hide;

    public Box img = null!;

    private int curShowType;

    /// <summary>
    /// A Hide left over from before would otherwise destroy the new veil on its first Update.
    /// </summary>
    protected override void OnCreated() => Hide = false;

    protected override void Update()
    {
        if (Signals.Take(ref Hide))
        {
            Node.Destroy();
        }
        else if (curShowType != ShowType)
        {
            curShowType = ShowType;
            Show();
        }
    }

    private void Show()
    {
        // A fade still running would go on changing the colour set below.
        img.KillTweens();
        switch (curShowType)
        {
            case Dim:
                img.Color = Color.Black.WithAlpha(0.6f);
                break;
            case Flash:
                img.Tinted(Color.White.WithAlpha(0)).FadeTo(0.8f, 0.3f);
                break;
            default:
                img.FadeTo(0, 0.1f).OnComplete(Node.Destroy);
                break;
        }
    }
}
