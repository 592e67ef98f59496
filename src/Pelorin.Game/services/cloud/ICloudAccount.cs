namespace Pelorin.Game.Services;

/// <summary>
/// The signed-in account that cloud saves are kept under. The sign-in implements it; the secret
/// proves to the server that the user id is the player's own.
/// </summary>
public interface ICloudAccount
{
    /// <summary>The user id, or <see cref="NoUser"/> when there is none.</summary>
    string UserId { get; }

    /// <summary>The account's secret; its hash is the user id.</summary>
    string Secret { get; }

    /// <summary>Whether the sign-in has a user object at all.</summary>
    bool HasUser => UserId != NoUser;

    bool IsSignedIn => HasUser;

    /// <summary>Starts a sign-in, without waiting for it.</summary>
    void Login() { }

    const string NoUser = "-";
}

/// <summary>An account known by its two texts (a tester's fixed id, a test).</summary>
public sealed record FixedCloudAccount(string UserId, string Secret) : ICloudAccount;
