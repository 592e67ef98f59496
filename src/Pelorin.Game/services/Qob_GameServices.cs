using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Services;

/// <summary>
/// The player's sign-in: the id under which the cloud save keeps the game, and the deletion of the
/// account on request.
/// </summary>
public sealed class Qob_GameServices : ICloudAccount
{
    static Qob_GameServices? s_instance;

    public const string SignedOutId = "-";

    volatile string? user;
    bool _signedIn;
    Action? _loginCB;

    public static Qob_GameServices instance => s_instance ??= new Qob_GameServices();

    /// <summary>The account service; set before the first sign-in.</summary>
    public static IAccountService? Service { get; set; }

    /// <summary>The fixed user id of debug runs.</summary>
    public static string EditorKey { get; set; } = "";

    /// <summary>What runs on the main thread once an account is deleted: every stored setting goes, then the game ends.</summary>
    public static Action? AccountDeleted { get; set; }

    public string UserId =>
        Debug.isDebugBuild ? EditorKey
        : _signedIn && user is { } id ? id
        : SignedOutId;

    /// <summary>What the cloud save proves the account with; never logged or shown.</summary>
    public string Secret => !Debug.isDebugBuild && user is not null ? Service?.Secret ?? "" : "";

    /// <summary>The sign-in always has its user object: signed out, it can start a sign-in.</summary>
    bool ICloudAccount.HasUser => true;

    bool ICloudAccount.IsSignedIn => Debug.isDebugBuild || _signedIn;

    void ICloudAccount.Login() => Login(null);

    public void InitGameServices() => Login(null);

    public void Login(Action? loginCB)
    {
        _loginCB = loginCB;
        var signedIn = Service?.SignIn();
        _signedIn = signedIn is not null;
        if (!Qob_Analytics.IsAnalyticsInit())
        {
            _loginCB?.Invoke();
            return;
        }
        if (!_signedIn)
            return;
        var earlier = user;
        OnCredentialSignIn(signedIn!);
        if (earlier is not null)
            Qob_Log.CheckSkipID(earlier);
    }

    void OnCredentialSignIn(string id)
    {
        user = id;
        _loginCB?.Invoke();
    }

    public bool IsGameServices_Login() => _signedIn;

    public bool IsAnalyticsLogin() => user is not null;

    public void LogOut()
    {
        user = null;
        _signedIn = false;
        Service?.SignOut();
    }

    public void DeleteID()
    {
        if (user is null)
            return;
        PopupManager.Instance?.ShowSmallLoadingPopup();
        try
        {
            if (Service?.DeleteAccount() == true)
            {
                AccountDeleted?.Invoke();
                LogOut();
                GameScene.Instance?.KillApplication();
            }
        }
        finally
        {
            PopupManager.Instance?.KillSmallLoadingPopup();
        }
    }

    /// <summary>In a debug run, tells the stored completion; nothing calls it.</summary>
    public void SetAnalyticsForPlatformAccount()
    {
        if (Debug.isDebugBuild)
            _loginCB?.Invoke();
    }

    internal static void Reset()
    {
        s_instance = null;
        Service = null;
        EditorKey = "";
        AccountDeleted = null;
    }
}
