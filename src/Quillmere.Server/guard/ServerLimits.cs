namespace Quillmere.Server;

/// <summary>What one server grants: enough for a group's busiest moments, and too little for one client to take it over.</summary>
public sealed record ServerLimits
{
    // What the server opens besides its connections: the database, files being sent, the runtime's own.
    private const int FilesBesideConnections = 1024;

    /// <summary>
    /// Connections held at once, about 20 KB each: more than one server carries at the game's pace, so that none is turned away
    /// while the others are answered in good time. Fewer where the process may not open as many files.
    /// </summary>
    public int Connections { get; init; } = 10_000;

    /// <summary>Connections held at once from one address. A game uses one, and a few more while it fetches pictures.</summary>
    public int ConnectionsPerAddress { get; init; } = 128;

    /// <summary>How long a connection may wait for its next request, or for the rest of its headers.</summary>
    public TimeSpan IdleConnection { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>New accounts from one address in a burst: a classroom, or a household, sets up each of its devices once.</summary>
    public int NewAccountsAtOnce { get; init; } = 50;

    /// <summary>How soon one more new account is allowed from an address that has used up its burst.</summary>
    public TimeSpan NewAccountEvery { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Social sign-ins from one address in a burst: a household, or a classroom, signing in at once. A sign-in names an account
    /// to whoever knows its profile, so beyond this a guesser gets a few tries a second.
    /// </summary>
    public int SignInsAtOnce { get; init; } = 50;

    /// <summary>How soon one more sign-in is allowed from an address that has used up its burst.</summary>
    public TimeSpan SignInEvery { get; init; } = TimeSpan.FromSeconds(0.5);

    /// <summary>Sign-ins of one account in a burst: a player who mistypes the passphrase a few times, then gets it right.</summary>
    public int AccountSignInsAtOnce { get; init; } = 10;

    /// <summary>How soon one more sign-in is allowed for an account that has used up its burst, from whichever address.</summary>
    public TimeSpan AccountSignInEvery { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Messages of the contact form from one account in a burst: a player who thinks of something more to say.</summary>
    public int MessagesAtOnce { get; init; } = 3;

    /// <summary>How soon one more message is allowed from an account that has used up its burst.</summary>
    public TimeSpan MessageEvery { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Bytes a second: a body that comes more slowly over a <see cref="SlowBodyWindow"/> is cut off, however fast it came
    /// before. The game sends a whole game's save, some 660 KB packed, within its 15 s timeout, ten times as fast as this.
    /// </summary>
    public int SlowestBody { get; init; } = 4 << 10;

    /// <summary>How long a body may come more slowly than <see cref="SlowestBody"/> at first, while its connection gets going.</summary>
    public TimeSpan SlowBodyGrace { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The span over which a body must come at <see cref="SlowestBody"/>, each in turn: one that stalls is cut within two of
    /// them, and a moment's hiccup of the network is not a stall.
    /// </summary>
    public TimeSpan SlowBodyWindow { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Bytes of the scratch files of uploads on their way, all together: some seventy whole games at once, or thousands of
    /// saves of players well into the game, and little enough that uploads which never end cannot fill a disk.
    /// </summary>
    public long UploadScratch { get; init; } = 512L << 20;

    /// <summary>Uploads being received at once from one address: a game sends one at a time, and a household a few.</summary>
    public int UploadsPerAddress { get; init; } = 8;

    /// <summary>
    /// Forms larger than any that the game sends, such as the level tools' words of every level, that wait for a turn to be
    /// read: the tools ask one at a time.
    /// </summary>
    public int LargeFormsWaiting { get; init; } = 16;

    /// <summary>
    /// Uploads that have arrived whole and wait for a turn to be stored: as many as the players of a busy group who finish a
    /// level together, and few enough that the last is stored well within the game's timeout.
    /// </summary>
    public int UploadsWaiting { get; init; } = 256;

    /// <summary>The connections held at once by a process that may open <paramref name="openFiles"/> files, if that is known.</summary>
    public int ConnectionsWithin(long? openFiles) => openFiles is { } files
        ? (int)Math.Min(Connections, Math.Max(files / 2, files - FilesBesideConnections))
        : Connections;
}
