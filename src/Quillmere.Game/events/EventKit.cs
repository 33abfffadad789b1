namespace Quillmere.Game;

/// <summary>The parts that the event windows share.</summary>
public static class EventKit
{
    /// <summary>A pill with a clock and a label, for a controller that writes the time itself.</summary>
    public static Box TimePill(out Label time, float width = 220) =>
        Kit.Plate(width, 50, Theme.Ink.WithAlpha(0.9f)).Named("Time")
            .With(Kit.Icon("clock", 46).At(Anchor.Left, 26, 0), time = Kit.Text("", 27, Color.White, width - 68).OnOneLine().At(20, 0));

    /// <summary>A <see cref="TimePill"/> that follows a clock by itself.</summary>
    public static Box Countdown(Func<int> secondsLeft, float width = 220) =>
        TimePill(out var time, width).Having(new EventCountdown(time, secondsLeft));

    /// <summary>The round question mark; it sits on the top left corner of a panel unless it is placed.</summary>
    public static Button HelpButton(Action help) => Kit.GlyphButton("question", help, size: 62).Named("Help").At(Anchor.TopLeft, 24, -20);
}
