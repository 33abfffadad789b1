namespace Quillmere.Game;

/// <summary>How well a grid suits the level screen's panel, which is a little wider than tall.</summary>
public static class PanelFit
{
    /// <summary>Beyond these the letters grow too small to read with ease.</summary>
    public const int MostCols = 10;
    public const int MostRows = 8;

    private const double CostOfOversize = 10;
    private const double InnerAspect = 670.0 / 542;
    private const double CostPerPosition = 0.035;
    private const double GainPerCrossing = 0.5;

    /// <summary>Lower is better: large cells first, then few gaps and many crossings.</summary>
    public static double Cost(int rows, int cols, int crossings) =>
        Math.Max(cols, rows * InnerAspect) + (CostPerPosition * rows * cols) - (GainPerCrossing * crossings)
        + (cols > MostCols || rows > MostRows ? CostOfOversize : 0);
}
