using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Connections;

namespace Quillmere.Server;

/// <summary>The limits that are counted by the client's address, kept by the framework's own limiters.</summary>
internal sealed class AddressLimits(ServerLimits limits) : IDisposable
{
    private readonly PartitionedRateLimiter<IPAddress> _connections = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        address => RateLimitPartition.GetConcurrencyLimiter(
            address, _ => new ConcurrencyLimiterOptions { PermitLimit = limits.ConnectionsPerAddress, QueueLimit = 0 }));

    private readonly PartitionedRateLimiter<IPAddress> _newAccounts = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        address => RateLimitPartition.GetTokenBucketLimiter(
            address,
            _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = limits.NewAccountsAtOnce,
                TokensPerPeriod = 1,
                ReplenishmentPeriod = limits.NewAccountEvery,
                QueueLimit = 0,
            }));

    private readonly PartitionedRateLimiter<IPAddress> _uploads = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        address => RateLimitPartition.GetConcurrencyLimiter(
            address, _ => new ConcurrencyLimiterOptions { PermitLimit = limits.UploadsPerAddress, QueueLimit = 0 }));

    /// <summary>An address that Kestrel could not tell, such as that of a test's own pipe, counts as one client.</summary>
    public static IPAddress Of(IPAddress? address) =>
        address is null ? IPAddress.None : address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    /// <summary>Kestrel's connection middleware: one connection too many from an address is closed before it is read.</summary>
    public ConnectionDelegate HoldConnections(ConnectionDelegate next) => async connection =>
    {
        var address = Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
        using var lease = _connections.AttemptAcquire(address);
        if (lease.IsAcquired)
        {
            await next(connection);
        }
    };

    /// <summary>Takes one of the address's new accounts; false when it has made too many of late.</summary>
    public bool MayCreateAccount(IPAddress address)
    {
        using var lease = _newAccounts.AttemptAcquire(address);
        return lease.IsAcquired;
    }

    /// <summary>One of the address's uploads being received, to be disposed once its body is in; not acquired when too many are.</summary>
    public RateLimitLease ReceiveUpload(IPAddress address) => _uploads.AttemptAcquire(address);

    public void Dispose()
    {
        _connections.Dispose();
        _uploads.Dispose();
        _newAccounts.Dispose();
    }
}
