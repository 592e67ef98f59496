/*
 * Reads the settings and opens the save store, the start-up steps that depend on the player's
 * files. The constructor runs LoadSettings first, so malformed settings stop the game before the
 * data folder is created or the store locked. Both turn the failures they expect into a
 * StartupException with a sentence for the player.
 */
using Microsoft.Extensions.Configuration;
using Pelorin.Engine;

namespace Pelorin.Game.Shell;

public sealed partial class PelorinGame
{
    /// <summary>The shipped settings, overridden by settings.json in the data folder when there is one.</summary>
    static IConfiguration LoadSettings(GameOptions options)
    {
        var shipped = Path.Combine(options.ContentDirectory, SettingsFileName);
        var own = Path.Combine(options.DataDirectory, SettingsFileName);
        var builder = new ConfigurationBuilder();
        if (File.Exists(shipped))
            builder.AddJsonFile(shipped, optional: false, reloadOnChange: false);
        // Added second because later sources win key by key; with neither file present the
        // configuration is empty and Number returns its fallbacks.
        if (File.Exists(own))
            builder.AddJsonFile(own, optional: false, reloadOnChange: false);
        try
        {
            return builder.Build();
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or System.Text.Json.JsonException)
        {
            // Parses the player's file again to decide which one to name; it is blamed first when
            // both are broken.
            var which = File.Exists(own) && !IsValidJson(own) ? own : shipped;
            throw new StartupException($"{which} is not valid JSON; fix it or delete it to use the shipped settings.", e);
        }
    }

    static bool IsValidJson(string path)
    {
        if (!File.Exists(path))
            return true;
        try
        {
            // Comments and trailing commas pass here because the JSON configuration reader accepts
            // them too.
            using var _ = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path), new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    static SettingsStore OpenStore(SaveFolder folder, TimeProvider clock)
    {
        var dataDirectory = folder.Directory;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            return folder.OpenStore(clock);
        }
        catch (StoreLockedException e)
        {
            throw new StartupException($"Another copy of Pelorin is already using the data folder {dataDirectory}.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Trimming avoids a doubled stop: "Access denied." becomes "(Access denied)."
            throw new StartupException($"The data folder {dataDirectory} cannot be written ({e.Message.TrimEnd('.')}).", e);
        }
    }
}
