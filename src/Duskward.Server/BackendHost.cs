using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Duskward.Server;

/// <summary>A running backend on a loopback port.</summary>
public sealed class BackendHost : IDisposable
{
    readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly Task<KestrelServer> _server;
    readonly AccountStore _accounts;
    bool _isDisposed;

    BackendHost(BackendOptions options)
    {
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        _listener.Listen();
        var endpoint = (IPEndPoint)_listener.LocalEndPoint!;
        Address = new($"http://{endpoint}/");
        Tables = new(TableJson.In(options.ContentFolder));
        _accounts = new(options, Tables);
        _server = Task.Run(() => Listen(endpoint, options));
        Ready = Task.WhenAll(_server, Task.Run(_accounts.Open));
    }

    public Uri Address { get; }

    public ServerTables Tables { get; }

    /// <summary>
    /// Completes once requests are answered. It fails with a <see cref="StorageException"/> when the saved accounts
    /// cannot be read; the backend then refuses every player with that message and leaves the file alone.
    /// </summary>
    public Task Ready { get; }

    /// <summary>Returns at once: the port is open, and early requests wait in its backlog while the rest starts.</summary>
    public static BackendHost Start(BackendOptions options) => new(options);

    /// <summary>Changes a device's account in one transaction, creating it if need be. For tests and tools.</summary>
    public void Edit(string deviceId, Action<PlayerAccount> edit) =>
        Read(
            deviceId,
            account =>
            {
                edit(account);
                return true;
            }
        );

    /// <summary>Looks at a device's account, creating it if need be. For tests and tools.</summary>
    public T Read<T>(string deviceId, Func<PlayerAccount, T> read) =>
        _accounts.OfDevice(deviceId, (account, _) => read(account));

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _isDisposed, true))
            return;
        Task.Run(async () =>
            {
                // A server that failed to start has nothing to stop, and its fault, told by Ready, would hide the
                // one that ends the game.
                await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                if (_server.IsCompletedSuccessfully)
                    _server.Result.Dispose();
            })
            .GetAwaiter()
            .GetResult();
        _listener.Dispose();
        _accounts.Dispose();
    }

    // The web server is used bare: the generic host would watch files and take over the game's Ctrl+C.
    async Task<KestrelServer> Listen(IPEndPoint endpoint, BackendOptions options)
    {
        var settings = new KestrelServerOptions { AddServerHeader = false };
        settings.Listen(endpoint);
        var sockets = new SocketTransportOptions { CreateBoundListenSocket = _ => _listener };
        var silent = NullLoggerFactory.Instance;
        var server = new KestrelServer(
            Options.Create(settings),
            new SocketTransportFactory(Options.Create(sockets), silent),
            silent
        );
        var catalogue = new ContentCatalogue(options.ContentFolder);
        await server.StartAsync(new Gateway(AllRoutes(options), catalogue, options.Log), CancellationToken.None);
        return server;
    }

    Routes AllRoutes(BackendOptions options)
    {
        var routes = new Routes(_accounts);
        SignIn.Map(routes, _accounts, options.Time);
        PlayerSummary.Map(routes);
        GameSettings.Map(routes, Address, options.DataFolder);
        Tracking.Map(routes, options.Time);

        BattleRecords.Map(routes, options.Developer);
        Trials.Map(routes);

        Tutorials.Map(routes);
        ChapterChests.Map(routes);
        Patrol.Map(routes);
        Advancement.Map(routes);
        Badges.Map(routes);

        Inventory.Map(routes);
        Fusion.Map(routes);
        Ladders.Map(routes);
        Bag.Map(routes);

        Storefront.Map(routes);
        StorePurchases.Map(routes, options.DataFolder, options.Log);
        RewardedVideos.Map(routes);
        StaminaOffers.Map(routes);
        DiscountPacks.Map(routes);
        MonthlyCards.Map(routes);
        PiggyBank.Map(routes);

        Missions.Map(routes);
        SevenDayQuests.Map(routes);

        NewbieCheckIn.Map(routes);
        DailyLogin.Map(routes);
        BattlePass.Map(routes);
        EventCheckIn.Map(routes);
        EventPacks.Map(routes);
        EventTrade.Map(routes);
        EventWheel.Map(routes);
        return routes;
    }
}
