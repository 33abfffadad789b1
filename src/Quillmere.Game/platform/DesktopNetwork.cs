using System.Net.NetworkInformation;

namespace Quillmere.Game;

/// <summary>A server on this machine can always be reached; any other needs a network interface that is up.</summary>
public sealed class DesktopNetwork : INetwork
{
    /// <summary>Screens ask every frame, and listing the interfaces is slow.</summary>
    private const double SecondsBetweenChecks = 2;

    private double nextCheck;
    private bool reachable;

    public bool IsReachable
    {
        get
        {
            if (Stage.Current.RealTime >= nextCheck)
            {
                nextCheck = Stage.Current.RealTime + SecondsBetweenChecks;
                reachable = !IsServerRemote() || NetworkInterface.GetIsNetworkAvailable();
            }

            return reachable;
        }
    }

    private static bool IsServerRemote() =>
        Stage.Current.Options.Transport is NetworkTransport
        && Uri.TryCreate(Settings.Get("AccountServer"), UriKind.Absolute, out var server)
        && !server.IsLoopback;
}
