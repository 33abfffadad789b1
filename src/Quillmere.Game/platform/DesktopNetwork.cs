using System.Net.NetworkInformation;

namespace Quillmere.Game;

/// <summary>A server on this machine can always be reached; any other needs a network interface that is up.</summary>
public sealed class DesktopNetwork : INetwork
{
    /// <summary>Screens ask every frame, and listing the interfaces is slow.</summary>
    private const double SecondsBetweenChecks = 2;

    private double _nextCheck;
    private bool _reachable;

    public bool IsReachable
    {
        get
        {
            if (Stage.Current.RealTime >= _nextCheck)
            {
                _nextCheck = Stage.Current.RealTime + SecondsBetweenChecks;
                _reachable = !IsServerRemote() || NetworkInterface.GetIsNetworkAvailable();
            }

            return _reachable;
        }
    }

    private static bool IsServerRemote() =>
        Stage.Current.Options.Transport is NetworkTransport
        && Uri.TryCreate(Settings.Get("AccountServer"), UriKind.Absolute, out var server)
        && !server.IsLoopback;
}
