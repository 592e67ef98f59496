namespace Pelorin.Game.Services;

/// <summary>The sign-in service under <see cref="Qob_GameServices"/>: an account, its id, and its deletion.</summary>
public interface IAccountService
{
    /// <summary>Signs in (making the account on first use); the user id, or null when it failed.</summary>
    string? SignIn();

    /// <summary>The signed-in account's secret, which the cloud save proves the account with; empty when signed out.</summary>
    string Secret { get; }

    void SignOut();

    /// <summary>Deletes the account; false when it could not be deleted.</summary>
    bool DeleteAccount();
}
