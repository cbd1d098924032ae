/*
 * Defines the server command and runs it until it is cancelled. Create declares the options and
 * hands their parsed values to Serve, which builds the settings through OptionsFor, starts the
 * server and waits. The exit code is 0 after a stop and 1 when a file, database or socket error is
 * caught; other exceptions pass through.
 */
using System.CommandLine;
using KorvatFW;
using Microsoft.Data.Sqlite;
using Zandu.StandIn;

namespace Zandu.Dev;

/// <summary>./dev server: the stand-in server, with the keys that the game would use in this environment.</summary>
public static class ServerCommand
{
    public static Command Create()
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The loopback port",
            DefaultValueFactory = _ => StandInOptions.UsualPort,
        };
        var database = new Option<string>("--database")
        {
            Description = "The SQLite file of accounts, saves and rankings",
            DefaultValueFactory = _ => "stand-in.db",
        };
        var command = new Command("server", "Run the stand-in server until Ctrl+C") { port, database };
        command.SetAction((line, stopped) => Serve(line.GetValue(port), line.GetRequiredValue(database), stopped));
        return command;
    }

    /// <summary>
    /// Sets neither Port nor Log, which Serve supplies on a copy of the result.
    /// </summary>
    public static StandInOptions OptionsFor(Deployment keys, string database) => new()
    {
        Database = database,
        SigningKey = keys.SigningKey,
        LoginVersion = keys.LoginVersion,
        Files = SampleFiles.Create(keys.BundleKey),
    };

    private static async Task<int> Serve(int port, string database, CancellationToken stopped)
    {
        try
        {
            var options = OptionsFor(new(Environment.GetEnvironmentVariable), database) with { Port = port, Log = Console.WriteLine };
            await using var server = await StandInServer.Start(options);
            Console.WriteLine($"The stand-in server listens on http://localhost:{server.Port}/ and keeps {Path.GetFullPath(database)}.");
            // Cancellation ends this endless wait without an exception, so control reaches the
            // return and the server is disposed on the way out.
            await Task.Delay(Timeout.Infinite, stopped).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or SqliteException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"The stand-in server cannot start: {error.Message}");
            return 1;
        }
    }
}
