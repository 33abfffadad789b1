namespace Quillmere.Game;

/// <summary>The colours of the lakeside storybook.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x27364f);
    public static readonly Color SoftInk = Color.Hex(0x6a7892);
    public static readonly Color Paper = Color.Hex(0xfff8ec);
    public static readonly Color PaperLip = Color.Hex(0xd9c8a9);

    /// <summary>Tracks and wells on paper.</summary>
    public static readonly Color Sand = Color.Hex(0xe9dcc3);

    /// <summary>The disc behind an icon, and the row that stands out in a list.</summary>
    public static readonly Color Cream = Color.Hex(0xfdf0d5);

    public static readonly Color Teal = Color.Hex(0x1f8fa3);
    public static readonly Color Coral = Color.Hex(0xf0654f);
    public static readonly Color Gold = Color.Hex(0xffc233);
    public static readonly Color Leaf = Color.Hex(0x4cb963);
    public static readonly Color Violet = Color.Hex(0x8a63e8);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Color Shade = Color.Hex(0x121a33).WithAlpha(0.8f);

    /// <summary>The translucent ground of counters that float over scenery.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.62f);

    public static readonly Color[] Festive = [Coral, Gold, Leaf, Color.Hex(0x45c4d8), Violet, Color.White];
}

/// <summary>The colours of something raised: its face from top to bottom, the lip under it, and what is written on it.</summary>
public sealed record Tone(Color Top, Color Face, Color Lip, Color Text)
{
    /// <summary>The main way forward: play, claim, buy, confirm.</summary>
    public static readonly Tone Go = new(Color.Hex(0x86dc7f), Theme.Leaf, Color.Hex(0x2f8f49), Color.White);

    public static readonly Tone Teal = new(Color.Hex(0x41b6c6), Theme.Teal, Color.Hex(0x146778), Color.White);
    public static readonly Tone Coral = new(Color.Hex(0xff8b69), Theme.Coral, Color.Hex(0xc4432f), Color.White);
    public static readonly Tone Gold = new(Color.Hex(0xffde73), Color.Hex(0xfdb525), Color.Hex(0xd18a12), Color.Hex(0x6f4510));

    /// <summary>Whatever plays a video.</summary>
    public static readonly Tone Violet = new(Color.Hex(0xb191fb), Theme.Violet, Color.Hex(0x6343b8), Color.White);

    /// <summary>The way back: cancel, later, give up.</summary>
    public static readonly Tone Quiet = new(Color.Hex(0xf6ecd8), Theme.Sand, Color.Hex(0xc6b28d), Theme.Ink);

    /// <summary>Turns down a video offer, over a shade.</summary>
    public static readonly Tone Aside = new(Color.Hex(0x46608c), Color.Hex(0x33486d), Color.Hex(0x1c2943), Color.Hex(0x3dc1ff));

    public static readonly Tone Paper = new(Theme.Paper, Theme.Paper, Theme.PaperLip, Theme.Ink);
    public static readonly Tone Disabled = new(Color.Hex(0xc3c9d4), Color.Hex(0xa7b0c0), Color.Hex(0x8590a4), Color.White);

    public void ApplyTo(Box box) => (box.TopColor, box.Color, box.LipColor) = (Top == Face ? null : Top, Face, Lip);
}

/// <summary>Sorting orders. Screens lie at 0; what a coach mark lifts lies between the pop-ups and the toasts.</summary>
public static class Layer
{
    public const int MapBackground = -10;

    /// <summary>A dialog of the level screen that is no pop-up. A coach mark may come up under it.</summary>
    public const int OverCoachMarks = 9;

    /// <summary>Under every pop-up, also one whose turn in the queue comes while the result shows.</summary>
    public const int Result = 9;

    public const int PopUps = 10;
    public const int Lifted = 20;
    public const int AdBanner = 100;
    public const int FlyingCoins = 105;
    public const int Toasts = 110;

    /// <summary>The store's sheet, the login's sheet and full-screen ads.</summary>
    public const int System = 120;

    /// <summary>The question before quitting while the game cannot save: over whatever the player was looking at.</summary>
    public const int UnsavedQuit = 125;

    /// <summary>Over dialogs and sheets alike, since it stays while the game cannot save.</summary>
    public const int SaveNotice = 130;

    public const int Console = 200;
}
