/*
 * Runs a web server that answers signed POST calls from a table of endpoints and serves downloads
 * out of the options. Start builds and starts it. Each POST goes through Answer, which works out
 * the call and its name, to Respond, which finds the endpoint, checks the signature and signs the
 * result. The endpoints share one database, held until DisposeAsync.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Zandu.StandIn;

/// <summary>Plays all of the maker's servers on one loopback port; docs/protocol.md describes what it speaks.</summary>
public sealed class StandInServer : IAsyncDisposable
{
    private readonly StandInOptions options;
    private readonly Database database;
    private readonly Dictionary<string, Func<Call, object>> endpoints;
    private readonly WebApplication web;

    private StandInServer(StandInOptions options)
    {
        this.options = options;
        database = new(options.Database);
        endpoints = Endpoints.Create(database, options);

        // The empty builder reads no configuration, so nothing in the environment can make it listen beyond loopback.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddRoutingCore().AddLogging();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.Port);
            // An error report travels in the query, stack trace and all.
            kestrel.Limits.MaxRequestLineSize = 256 * 1024;
        });
        web = builder.Build();
        web.Map("/", () => "Zandu stand-in server");
        web.MapMethods("/uploadfiles/{package}/{name}", ["GET", "HEAD"], (string name) =>
            options.Files.TryGetValue(name, out var file) ? Results.Bytes(file, enableRangeProcessing: true) : Results.NotFound());
        web.MapPost("/{**path}", Answer);
    }

    /// <summary>
    /// The port really bound, which differs from the option when that is 0. Read it only once the
    /// server has started.
    /// </summary>
    public int Port => new Uri(web.Urls.First()).Port;

    public static async Task<StandInServer> Start(StandInOptions options)
    {
        var server = new StandInServer(options);
        try
        {
            await server.web.StartAsync();
            return server;
        }
        catch
        {
            // Without this a failed start, such as on a port already in use, would leave the
            // database open.
            await server.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Requests must end first, since they use the database.
        await web.StopAsync();
        await web.DisposeAsync();
        database.Dispose();
    }

    private async Task<IResult> Answer(HttpRequest request)
    {
        var call = new Call(request.Host.Host.Split('.')[0], request.Query,
            request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty);
        // A POST to /a/b with the act "x y" is named "a/b x%20y"; with an empty act the trailing
        // space is trimmed.
        var name = $"{request.Path.ToUriComponent()[1..]} {Uri.EscapeDataString(call["act"])}".TrimEnd();
        var (status, text) = Respond(name, call);
        options.Log($"{status} {name}");
        return Results.Text(text, statusCode: status);
    }

    private (int Status, string Text) Respond(string name, Call call)
    {
        if (!endpoints.TryGetValue(name, out var endpoint))
            return (StatusCodes.Status404NotFound, "No such endpoint.");
        if (!Signatures.IsSigned(call, options.SigningKey))
            return (StatusCodes.Status403Forbidden, "The signature is wrong.");
        // Requests run in parallel, but the endpoints share the database and state such as login
        // times. Signing stays inside the lock because a lazy list in an answer runs only as it is
        // serialised.
        lock (database)
            return (StatusCodes.Status200OK, Signatures.Sign(endpoint(call), call["time"], options.SigningKey));
    }
}
