namespace Quillmere.Tools;

/// <summary>Loudness curves without corners: a corner is heard as a click.</summary>
internal static class Envelope
{
    /// <summary>Silent up to 0, full from 1 on.</summary>
    public static double Rise(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    /// <summary>Silent at 0 and 1, full at <paramref name="peak"/>.</summary>
    public static double Swell(double progress, double peak) => Rise(progress / peak) * Rise((1 - progress) / (1 - peak));
}
