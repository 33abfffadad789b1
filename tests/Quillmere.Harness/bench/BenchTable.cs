/*
 * Collects measured figures as rows, each with a limit and a note on where that limit comes from,
 * and prints them with a verdict. Each Add method turns the result of one part of the bench into
 * rows, in the order of the calls. The window rows for frames, start-up and memory need the bare
 * scene's figures given to the constructor, while the others bring their own basis or a fixed
 * limit. Print comes last and tells the caller whether everything held.
 */
using Quillmere.Server;

namespace Quillmere.Testing;

/// <summary>The figures beside their limits. Most limits are multiples of the bare scene's figure, so they hold on any machine.</summary>
internal sealed class BenchTable(Figures bare)
{
    private const string Bare = "bare scene";

    private readonly List<Row> _rows = [];

    public void AddFrames(Figures play)
    {
        string[] scenes = [Probes.Combo, Probes.Map, Probes.Shop];
        // Medians are held against the bare median and tails against the bare tail, so a machine
        // with uneven frames loosens only the tail limits. A bare median of 1.5 ms allows a scene
        // 3 ms.
        var (median, tail) = (bare[Figures.Median(BareScene.Name)], bare[Figures.Tail(BareScene.Name)]);
        _rows.AddRange(scenes.Select(scene => Times($"median frame: {scene}", play[Figures.Median(scene)], "ms", 2, Bare, median)));
        _rows.AddRange(scenes.Select(scene => Times($"99th percentile frame: {scene}", play[Figures.Tail(scene)], "ms", 3, Bare, tail)));
        // There are as many rows here as the probe recorded openings. Each is a single longest
        // frame, hence the far wider factor.
        _rows.AddRange(play.Where(figure => figure.Key.StartsWith(Figures.Opens))
            .Select(figure => Times($"longest frame that {figure.Key}", figure.Value, "ms", 10, "bare median", median)));
        _rows.Add(new("allocation of an idle level's step", play[Figures.IdleBytes], "B", 1024));
    }

    public void AddStartUp(Figures start, double loadingBar)
    {
        _rows.Add(Times("process start to first frame", start[Figures.FirstFrame], "ms", 2, Bare, bare[Figures.FirstFrame]));
        // This limit is a sum, not a multiple: with a loading bar of 2500 ms the screen must be
        // playable within 3500 ms.
        _rows.Add(new(
            "process start to a playable screen", start[Figures.Playable], "ms", 1000 + loadingBar, $"1 s + loading bar {loadingBar:0}"));
        _rows.Add(new("CPU while paused", start[Figures.PausedCpu], "%", 2));
    }

    public void AddMemory(Figures marathon)
    {
        // The same figure is judged twice: against the bare scene for its size, and against an
        // earlier point of the same run for its growth. From 200 MB early on, it may reach 230 MB.
        var (figure, memory) = ($"resident memory after {Probes.ManyLevels} levels", marathon[Figures.Memory]);
        _rows.Add(Times(figure, memory, "MB", 2.5, Bare, bare[Figures.Memory]));
        _rows.Add(Times(figure, memory, "MB", 1.15, $"after {Probes.EarlyLevels}", marathon[Figures.EarlyMemory]));
    }

    /// <summary>What a long history of found bonus words costs: the same level, with it and without it.</summary>
    public void AddProgress(Figures fresh, Figures late) => _rows.AddRange(fresh.Keys.Select(figure =>
        Times($"{figure} at level {BenchSaves.LateLevel}, full history", late[figure], "ms", 1.2, "no history", fresh[figure])));

    /// <summary>
    /// The yardstick is the same command with few players, so the row shows how its cost grows with
    /// their number.
    /// </summary>
    public void AddServer(IEnumerable<ServerFigure> figures) => _rows.AddRange(figures.Select(figure => Times(
        $"server: {figure.Command}, {ServerBench.Many:N0} players", figure.ManyMs,
        "ms", ServerBench.RatioLimit, $"{ServerBench.Few} players", figure.FewMs)));

    public void AddLoad(LoadFigure load) => _rows.Add(new(
        $"server: requests a second, {ServerLoad.ManyClients} busy clients",
        load.ManyPerSecond,
        "/s",
        ServerLoad.FloorShare * load.FewPerSecond,
        $"{ServerLoad.FloorShare} x {ServerLoad.FewClients} clients {load.FewPerSecond:0}",
        AtLeast: true));

    /// <summary>Players at game pace, against those that the busy clients' rate would carry: connections must not run out first.</summary>
    public void AddPace(Figures pace, Figures withUploads, LoadFigure load)
    {
        // Requests a second times the seconds between one player's requests gives a number of
        // players: 2000 a second at 5 s apart would carry 10,000.
        var carried = load.ManyPerSecond * GamePace.MeanSecondsBetween;
        var basis = $"{GamePace.MeanSecondsBetween} s x {load.ManyPerSecond:0}/s";

        // Where the rate would carry more players than the server holds connections, the connections are the bar.
        var connections = GamePace.ConnectionShare * new ServerLimits().Connections;
        var served = GamePace.FloorShare * carried;
        // The limit is the lower of the two bars, and the basis repeats the comparison to name the
        // one that won. If served is 900 and connections 800, the limit is 800 and the text names
        // the connections. Change both together.
        _rows.Add(new(
            "server: players at game pace served at once",
            pace[GamePace.Players],
            "",
            Math.Min(served, connections),
            served <= connections ? $"{GamePace.FloorShare} x {basis}" : $"{GamePace.ConnectionShare} x connections",
            AtLeast: true));
        var uploading = GamePace.UploadFloorShare * carried;
        // Chosen in the same way, but the other bar is a fixed number of players rather than a
        // share of the connections.
        _rows.Add(new(
            "server: players at game pace with uploads",
            withUploads[GamePace.Players],
            "",
            Math.Min(uploading, GamePace.UploadFloor),
            uploading <= GamePace.UploadFloor ? $"{GamePace.UploadFloorShare} x {basis}" : $"{GamePace.UploadFloor:N0} players",
            AtLeast: true));
    }

    /// <summary>
    /// The idle time is only printed for comparison; the limit does not depend on it.
    /// </summary>
    public void AddSaveLoad(SaveLoadFigure load) => _rows.Add(new(
        $"server: getrank while {SaveLoad.Uploaders} upload whole games", load.BusyMs, "ms", SaveLoad.Limit, $"idle {load.IdleMs:0.00}"));

    public void AddSlowUploads(double slowestMs) => _rows.Add(new(
        $"server: honest upload while {SlowUploadLoad.SlowUploads} slow uploads run", slowestMs, "ms", SlowUploadLoad.Limit, $"slowest of {SlowUploadLoad.Samples}"));

    public void AddPackedForms(PackedFormsFigure figure)
    {
        // The shift turns bytes into whole megabytes of 1,048,576, rounding down.
        var forms = $"{PackedForms.Connections} send packed {PackedForms.FormLength >> 20} MB forms";
        _rows.Add(new($"server: getrank while {forms}", figure.LongestWaitMs, "ms", PackedForms.WaitLimit, "longest wait"));
        _rows.Add(new($"server: memory while {forms}", figure.PeakMegabytes, "MB", PackedForms.MemoryLimit, "peak resident"));
    }

    public void AddTrickles(TricklesFigure figure)
    {
        _rows.Add(new($"server: {Trickles.Uploads} trickles after a fast start, cut", figure.LongestSeconds, "s", Trickles.Limit, "longest"));
        // With a limit of 0, one file left behind is a miss.
        _rows.Add(new($"server: files that {Trickles.Uploads} trickles left in saves/", figure.FilesLeft, "", 0));
    }

    /// <returns>Whether every figure is within its limit.</returns>
    public bool Print(TextWriter output)
    {
        // The widths match those of the rows below; the four spaces after "measured" cover the
        // unit column and the gaps around it.
        output.WriteLine($"{"figure",-48} {"measured",9}    {"limit",10}  {"which is",-26} verdict");
        foreach (var row in _rows)
        {
            // The verdict uses the unrounded numbers, so 2.004 against a limit of 2.001 prints as
            // 2.00 beside <=2.00 and still misses.
            var verdict = row.Holds ? "holds" : "MISSES";
            var limit = $"{(row.AtLeast ? ">=" : "<=")}{row.Limit:0.00}";
            output.WriteLine($"{row.Figure,-48} {row.Value,9:0.00} {row.Unit,-2} {limit,10}  {row.Basis,-26} {verdict}");
        }

        output.WriteLine($"{_rows.Count(row => row.Holds)} of {_rows.Count} hold");
        return _rows.TrueForAll(row => row.Holds);
    }

    /// <summary>
    /// Builds a row whose limit is a multiple of another measurement: factor 2 and a bare scene of
    /// 1.5 give the limit 3 and the basis "2 x bare scene 1.50".
    /// </summary>
    private static Row Times(string figure, double value, string unit, double factor, string yardstick, double measure) =>
        new(figure, value, unit, factor * measure, $"{factor} x {yardstick} {measure:0.00}");

    /// <param name="AtLeast">The figure is a rate, which must reach its limit rather than stay under it.</param>
    private sealed record Row(string Figure, double Value, string Unit, double Limit, string Basis = "", bool AtLeast = false)
    {
        /// <summary>
        /// A value equal to its limit holds in both directions, and a NaN on either side misses.
        /// </summary>
        public bool Holds => AtLeast ? Value >= Limit : Value <= Limit;
    }
}
