using System.Globalization;
using Pelorin.Cloud;
using Pelorin.Engine;
using Pelorin.Game.State;

namespace Pelorin.Game.Services;

/// <summary>
/// The cloud save client: uploads the whole player state and fetches it back, under the account's
/// user id and proven by its secret. Each request answers its own caller, on the main thread, and
/// fails after <see cref="TimeoutSeconds"/> of game time.
/// </summary>
public sealed partial class Qob_SaveLoad : Component
{
    public const string NodeName = "SaveDataManager";
    public const double TimeoutSeconds = 15;

    static Qob_SaveLoad? s_instance;
    static Setup? s_setup;

    sealed record Setup(Scene Scene, CloudConnection Connection, bool IsDebugBuild)
    {
        public ICloudAccount Account { get; set; } = NoAccount;
    }

    static readonly ICloudAccount NoAccount = new FixedCloudAccount(ICloudAccount.NoUser, "");

    /// <summary>Names the scene and connection of the client made next. The client owns the connection.</summary>
    public static void Configure(Scene scene, CloudConnection connection, bool isDebugBuild, ICloudAccount? account = null)
    {
        Release();
        s_setup = new(scene, connection, isDebugBuild) { Account = account ?? NoAccount };
    }

    /// <summary>The account requests are sent under; the sign-in sets it. Without one, nothing is sent.</summary>
    public static ICloudAccount Account
    {
        get => s_setup?.Account ?? NoAccount;
        set => (s_setup ?? throw new InvalidOperationException("the cloud client is not configured")).Account = value ?? NoAccount;
    }

    /// <summary>The client, made on first use as the scene object "SaveDataManager".</summary>
    public static Qob_SaveLoad Instance
    {
        get
        {
            if (s_instance is { IsAttached: true } live && !live.Node.IsDestroyed)
                return live;
            var setup = s_setup ?? throw new InvalidOperationException("the cloud client is used before it is configured");
            return s_instance = setup.Scene.Root.Add(new Node(NodeName)).AddComponent(new Qob_SaveLoad());
        }
    }

    /// <summary>Forgets the client and closes its connection (the game that owned it ends).</summary>
    public static void Release()
    {
        s_setup?.Connection.Dispose();
        s_setup = null;
        s_instance = null;
    }

    Setup Current => s_setup ?? throw new InvalidOperationException("the cloud client is not configured");

    /// <summary>Whether saves are kept on this computer rather than on a server.</summary>
    public bool IsOnThisComputer => Current.Connection.IsOnThisComputer;

    /// <summary>The user id requests are sent under.</summary>
    public string UserId => Current.Account.UserId;

    public void Send_SaveData(string saveData, Action<Result_SaveLoadData>? cb)
    {
        if (string.IsNullOrEmpty(saveData))
            return;
        if (!Gate())
        {
            cb?.Invoke(Failed());
            return;
        }
        var date = TimeHelper.GetCurrentDateTime().ToString(CultureInfo.InvariantCulture);
        var json = Write(new SendSaveData { userid = UserId, date = date, gamedata = saveData });
        StartRoutine(PostJson(json, CloudFunctions.SaveFunction,
            reply => cb?.Invoke(new Result_SaveLoadData { result = Result.Success, data = reply, dateTime = date }),
            () => cb?.Invoke(Failed())), CloudFunctions.SaveFunction);
    }

    public void Send_LoadData(Action<Result_SaveLoadData>? cb)
    {
        if (!Gate())
        {
            cb?.Invoke(Failed());
            return;
        }
        var json = Write(new SendLoadData { userid = UserId });
        StartRoutine(PostJson(json, CloudFunctions.LoadFunction,
            reply => cb?.Invoke(new Result_SaveLoadData { result = Result.Success, data = reply }),
            () => cb?.Invoke(Failed())), CloudFunctions.LoadFunction);
    }

    /// <summary>Asks the load function for a table by name; true when the server answers with success.</summary>
    public void GetCloudTable(string tableName, Action<bool>? cb)
    {
        if (!Gate())
        {
            cb?.Invoke(false);
            return;
        }
        var json = Write(new SendTableData { Tablename = tableName });
        StartRoutine(PostJson(json, CloudFunctions.LoadFunction, _ => cb?.Invoke(true), () => cb?.Invoke(false)), nameof(GetCloudTable));
    }

    /// <summary>
    /// A request may go in a tester's build, or when the account is signed in; signed out with a user
    /// object, a sign-in starts and nothing goes. Nothing is ever sent without a user id.
    /// </summary>
    bool Gate()
    {
        var setup = Current;
        if (setup.Connection.Http is null)
            return false;
        if (!setup.IsDebugBuild)
        {
            if (!setup.Account.HasUser)
                return false;
            if (!setup.Account.IsSignedIn)
            {
                setup.Account.Login();
                return false;
            }
        }
        return setup.Account.UserId is { Length: > 0 } id && id != ICloudAccount.NoUser;
    }

    static Result_SaveLoadData Failed() => new() { result = Result.Failed };
}
