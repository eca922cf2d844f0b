/*
 * Listens on one TCP end point and hands each HTTP request to the router. StartAsync assembles
 * Kestrel by hand and starts it with this host as its application; Kestrel then calls
 * CreateContext, ProcessRequestAsync and DisposeContext for each request. Requests can overlap,
 * and the host keeps no state of its own for them.
 */
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using Torvalle.Server.Protocol;

namespace Torvalle.Server.Hosting;

/// <summary>Kestrel with no generic host around it, which would cost start-up time and memory, and take over SIGTERM.</summary>
internal sealed class SocketHost(Router router, KestrelServer kestrel) : IHttpApplication<HttpContext>, IDisposable
{
    /// <summary>
    /// Kestrel fills in the address as it binds, so read this only after StartAsync. For port 0 it
    /// holds the port that the system picked.
    /// </summary>
    public Uri Address => new(kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single());

    public static async Task<SocketHost> StartAsync(Router router, IPEndPoint endPoint)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        // The router checks the same limit, but only once the whole body is in memory. Here the
        // read itself stops after 1,048,576 bytes.
        options.Limits.MaxRequestBodySize = Request.MaxBodyBytes;
        options.Listen(endPoint, listener => listener.Protocols = HttpProtocols.Http1);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        var host = new SocketHost(router, kestrel);
        await kestrel.StartAsync(host, CancellationToken.None).ConfigureAwait(false);
        return host;
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    /// <summary>Kestrel itself answers 413 when reading the body runs over the limit.</summary>
    public async Task ProcessRequestAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        // The router answers synchronously and turns exceptions into replies, so this thread is
        // held until the endpoint is done. A missing Authorization header becomes null.
        var reply = router.Answer(new Request(
            request.Method, $"{request.Path}", $"{request.QueryString}", body.ToArray(), request.Headers.Authorization));

        var bytes = Encoding.UTF8.GetBytes(reply.Text);
        response.StatusCode = reply.Status;
        response.ContentType = $"{Reply.MediaType}; charset=utf-8";
        // This counts encoded bytes, not characters: "é" is one character but two bytes, and
        // Kestrel refuses to write more than was declared.
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes);
    }

    /// <summary>
    /// The context only wraps Kestrel's own features, so there is nothing to release.
    /// </summary>
    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public void Dispose() => kestrel.Dispose();
}
