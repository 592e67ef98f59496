using System.Security.Cryptography;
using System.Text;

namespace Pelorin.Cloud;

/// <summary>The user id that belongs to an account secret: the first 28 lower-case hex digits of its SHA-256.</summary>
public static class CloudAccountId
{
    public const int Length = 28;

    public static string Of(string secret)
    {
        ArgumentNullException.ThrowIfNull(secret);
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(secret));
        return Convert.ToHexStringLower(hash)[..Length];
    }

    /// <summary>Whether the secret is the one of that user id, compared in constant time.</summary>
    public static bool Matches(string secret, string userId) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Of(secret)), Encoding.ASCII.GetBytes(userId));
}
