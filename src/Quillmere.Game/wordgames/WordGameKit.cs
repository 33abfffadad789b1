namespace Quillmere.Game;

/// <summary>What the screens of both word games share.</summary>
internal static class WordGameKit
{
    public const float SlideSeconds = 0.5f;

    /// <summary>The back button, and the settings beside it.</summary>
    public static Node[] BarButtons(Action back, Action settings) =>
    [
        Kit.BackButton(back),
        Kit.GlyphButton("gear", settings).Named("Settings").At(Anchor.TopLeft, 138, Kit.TopBarY),
    ];

    /// <summary>Opens the settings, telling them which screen their back button is to leave.</summary>
    public static void OpenSettings(int backType)
    {
        if (UIManager.Instance.FindOpen(SettingUIScript.Path) is null)
        {
            SettingUIScript.BackType = backType;
            UIManager.Instance.LoadMainUI(SettingUIScript.Path, isPop: true);
        }
    }

    public static void Play(LetterSound sound) => AudioControl.Play(audio => audio.SF_WordSearchList[(int)sound]);

    /// <summary>Slides a panel sideways, in place of any slide under way.</summary>
    public static Tween SlidePanel(this Node panel, float x)
    {
        panel.KillTweens();
        return panel.SlideXTo(x, SlideSeconds);
    }
}

/// <summary>The places of <see cref="AudioControl.SF_WordSearchList"/>.</summary>
internal enum LetterSound
{
    Enter,
    Miss,
    Find,
    Warning,
    Press,
}
