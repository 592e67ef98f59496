/*
 * Starts a game for the service tests, steps it until the player state and the adverts are ready,
 * and reads back the event files it wrote. The caller owns the game from Loaded and must dispose
 * it. Events parses the file afresh at each call, and Count filters that result by name.
 */
using System.Text.Json;
using Pelorin.Game.Services;
using Pelorin.Tests.Support;

namespace Pelorin.Tests.Services;

/// <summary>A started game whose player state has loaded, and the event files it wrote.</summary>
static class ServiceGame
{
    public static TestGame Loaded(Action<string>? prepare = null)
    {
        var game = TestGame.Start(prepare: prepare);
        try
        {
            game.StepUntil(() => game.GameScene.IsLoadComplete && Qob_Adverts.IsInitialized, maxSeconds: 30);
            return game;
        }
        catch
        {
            // When the wait throws, the caller never receives the game, so it has to be disposed
            // here before the exception goes on.
            game.Dispose();
            throw;
        }
    }

    public static LocalAdverts Adverts => (LocalAdverts)Qob_Adverts.Service!;

    public static LocalNotifications Notifications => (LocalNotifications)Qob_LocalPush.Service!;

    /// <summary>The events of a JSON-lines file, each with its parameters in order.</summary>
    public static List<(string Name, List<KeyValuePair<string, string>> Params)> Events(TestGame game, string fileName)
    {
        var path = Path.Combine(game.DataDirectory, fileName);
        if (!File.Exists(path))
            return [];
        return [.. File.ReadAllLines(path).Select(line =>
        {
            // The parsed document is disposed when the lambda returns, so the names and values
            // must be copied out with ToList before that.
            using var doc = JsonDocument.Parse(line);
            var root = doc.RootElement;
            // A line without "params" gives an empty list, but one without "event" throws.
            var ps = root.TryGetProperty("params", out var p)
                ? p.EnumerateObject().Select(x => KeyValuePair.Create(x.Name, x.Value.GetString()!)).ToList()
                : [];
            return (root.GetProperty("event").GetString()!, ps);
        })];
    }

    public static int Count(TestGame game, string eventName) =>
        Events(game, LocalAnalytics.EventsFileName).Count(e => e.Name == eventName);
}
