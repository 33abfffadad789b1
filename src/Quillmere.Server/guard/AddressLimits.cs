using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Connections;

namespace Quillmere.Server;

/// <summary>The limits counted by the client's address, and those of sign-ins by account too, kept by the framework's limiters.</summary>
internal sealed class AddressLimits(ServerLimits limits) : IDisposable
{
    private readonly PartitionedRateLimiter<IPAddress> _connections = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        address => RateLimitPartition.GetConcurrencyLimiter(
            address, _ => new ConcurrencyLimiterOptions { PermitLimit = limits.ConnectionsPerAddress, QueueLimit = 0 }));

    private readonly PartitionedRateLimiter<IPAddress> _newAccounts = Bursts<IPAddress>(limits.NewAccountsAtOnce, limits.NewAccountEvery);

    private readonly PartitionedRateLimiter<IPAddress> _signIns = Bursts<IPAddress>(limits.SignInsAtOnce, limits.SignInEvery);

    // By the uuid that signs in, so that many addresses together guess no faster for one account. The limiter forgets a
    // partition once its bucket is full again, and new uuids come no faster than the addresses' own sign-ins.
    private readonly PartitionedRateLimiter<string> _accountSignIns =
        Bursts<string>(limits.AccountSignInsAtOnce, limits.AccountSignInEvery);

    // By the account that sends them, so that none floods the messages kept, however few the others send.
    private readonly PartitionedRateLimiter<string> _messages = Bursts<string>(limits.MessagesAtOnce, limits.MessageEvery);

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

    /// <summary>Takes one of the address's sign-ins and one of the account's; false when either has had too many of late.</summary>
    public bool MaySignIn(IPAddress address, string account)
    {
        using var lease = _signIns.AttemptAcquire(address);
        using var accountLease = lease.IsAcquired ? _accountSignIns.AttemptAcquire(account) : null;
        return accountLease?.IsAcquired == true;
    }

    /// <summary>Takes one of the account's messages; false when it has sent too many of late.</summary>
    public bool MaySendMessage(string account)
    {
        using var lease = _messages.AttemptAcquire(account);
        return lease.IsAcquired;
    }

    /// <summary>One of the address's uploads being received, to be disposed once its body is in; not acquired when too many are.</summary>
    public RateLimitLease ReceiveUpload(IPAddress address) => _uploads.AttemptAcquire(address);

    public void Dispose()
    {
        _connections.Dispose();
        _uploads.Dispose();
        _newAccounts.Dispose();
        _signIns.Dispose();
        _accountSignIns.Dispose();
        _messages.Dispose();
    }

    /// <summary>A burst of <paramref name="atOnce"/> for each key, then one more each <paramref name="every"/>.</summary>
    private static PartitionedRateLimiter<T> Bursts<T>(int atOnce, TimeSpan every)
        where T : notnull => PartitionedRateLimiter.Create<T, T>(
        key => RateLimitPartition.GetTokenBucketLimiter(
            key,
            _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = atOnce,
                TokensPerPeriod = 1,
                ReplenishmentPeriod = every,
                QueueLimit = 0,
            }));
}
