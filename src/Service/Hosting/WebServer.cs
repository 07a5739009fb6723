/*
 * Runs Kestrel directly and hands its requests to one delegate. Start chooses the port: a
 * configured one, else the one noted by an earlier run, else a free one, which it then notes. The
 * constructor returns once the server is listening, so Address holds the real port. Kestrel calls
 * the three context methods around each request.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace MarvoZindo.Service;

/// <summary>Kestrel on a loopback port, without the generic host, which takes far longer to start.</summary>
internal sealed class WebServer : IHttpApplication<HttpContext>, IDisposable
{
    /// <summary>
    /// 8 &lt;&lt; 20 is 8,388,608 bytes, or 8 MiB, for a whole request body.
    /// </summary>
    private const int LargestBody = 8 << 20;

    private readonly RequestDelegate serve;
    private readonly KestrelServer kestrel;

    private WebServer(int port, RequestDelegate serve)
    {
        // Must be set before the server starts, because requests can arrive from that moment on.
        this.serve = serve;
        var options = new KestrelServerOptions
        {
            AddServerHeader = false,
            Limits = { MaxRequestBodySize = LargestBody },
        };
        options.Listen(IPAddress.Loopback, port);
        var sockets = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions()),
            NullLoggerFactory.Instance
        );
        kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        // Task.Run keeps the start off the caller's synchronization context, where blocking on it
        // could deadlock.
        Task.Run(() => kestrel.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();
        // With port 0 the system picks the port, and this feature reports the one it chose.
        Address = new Uri(kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First());
    }

    public Uri Address { get; }

    public static WebServer Start(ServiceOptions options, RequestDelegate serve)
    {
        if (options.Port != 0)
            return new WebServer(options.Port, serve);

        // The client caches pictures and music by address, so the port of the previous run is worth keeping.
        string note = Path.Combine(options.DataFolder, "service.port");
        try
        {
            // A missing note, text that is no number up to 65535, or a port of 1024 or less falls
            // through to a fresh port.
            if (File.Exists(note) && ushort.TryParse(File.ReadAllText(note), out ushort port) && port > 1024)
                return new WebServer(port, serve);
        }
        catch (IOException)
        {
            // Something else listens there now.
        }
        var server = new WebServer(0, serve);
        // Written after the start, when the port is known; the next run tries it first.
        File.WriteAllText(note, $"{server.Address.Port}");
        return server;
    }

    /// <summary>
    /// The default context reads and writes through Kestrel's own features, so it holds nothing
    /// that DisposeContext would have to release.
    /// </summary>
    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public Task ProcessRequestAsync(HttpContext context) => serve(context);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public void Dispose() => Task.Run(kestrel.Dispose).GetAwaiter().GetResult();
}
