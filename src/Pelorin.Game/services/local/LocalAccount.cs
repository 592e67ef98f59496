using System.Security.Cryptography;
using System.Text.Json;

namespace Pelorin.Game.Services;

/// <summary>
/// An account that lives in one file: account.json in the data folder holds a random secret, and
/// the user id is drawn from it, so the same file signs in as the same player on any computer.
/// Only the user can read the file; the secret is never logged or shown.
/// </summary>
public sealed class LocalAccount(string dataDirectory) : IAccountService
{
    public const string FileName = "account.json";
    public const int SecretBytes = 32;
    public const int UserIdLength = Cloud.CloudAccountId.Length;

    public string FilePath { get; } = Path.Combine(dataDirectory, FileName);

    /// <summary>The first 28 lower-case hexadecimal digits of the SHA-256 of the secret's UTF-8 text.</summary>
    public static string UserIdOf(string secret) => Cloud.CloudAccountId.Of(secret);

    /// <summary>The signed-in account's secret, for the cloud save's proof only; empty when signed out.</summary>
    public string Secret { get; private set; } = "";

    public string? SignIn()
    {
        try
        {
            var secret = File.Exists(FilePath) ? ReadSecret() : CreateAccount();
            Secret = secret ?? "";
            return secret is null ? null : UserIdOf(secret);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"{FileName} could not be used, so the player stays signed out ({e.GetType().Name})");
            return null;
        }
    }

    public void SignOut() => Secret = "";

    public bool DeleteAccount()
    {
        try
        {
            File.Delete(FilePath);
            Secret = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"{FileName} could not be deleted ({e.GetType().Name})");
            return false;
        }
    }

    string? ReadSecret()
    {
        // A copy brought from another computer may have come with looser rights.
        RestrictToUser();
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(FilePath));
            if (doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("secret", out var s) && s.GetString() is { Length: > 0 } secret)
                return secret;
        }
        catch (JsonException)
        {
        }
        // Left in place: overwriting it would lose the player's account for good.
        Engine.Log.Warning($"{FileName} is not an account file, so the player stays signed out");
        return null;
    }

    string CreateAccount()
    {
        Directory.CreateDirectory(dataDirectory);
        var secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(SecretBytes));
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(FilePath, options))
        using (var w = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("secret", secret);
            w.WriteEndObject();
        }
        return secret;
    }

    void RestrictToUser()
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(FilePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
