/*
 * Checks the game's cloud save client against a scripted server in place of the network. A request
 * leaves on a pool thread and waits in ScriptedServer until the test answers it by index; the
 * reply reaches the caller's callback only as the scene is stepped. StepUntil joins the two sides
 * by stepping until a condition holds. The client and the clock are static, so the constructor
 * sets them up for each test case, Dispose releases the client, and the class shares the player
 * state collection.
 */
using System.Net;
using System.Text;
using Pelorin.Engine;
using Pelorin.Game.Services;
using Pelorin.Game.State;
using Pelorin.Tests.State;
using Xunit;
using static Pelorin.Game.Services.Qob_SaveLoad;

namespace Pelorin.Tests.Cloud;

/// <summary>A server that answers when the test says so, and records what it was sent.</summary>
sealed class ScriptedServer : HttpMessageHandler
{
    /// <summary>
    /// Kept in order of arrival, which for requests sent together need not be the order of sending.
    /// </summary>
    public readonly List<(HttpRequestMessage Request, string Body, TaskCompletionSource<HttpResponseMessage> Answer)> Requests = [];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = await request.Content!.ReadAsStringAsync(cancellationToken);
        // Continuations run elsewhere, so answering from the test's thread does not run the
        // client's code inside SetResult.
        var answer = new TaskCompletionSource<HttpResponseMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Requests can arrive on several pool threads at once, and the list does not guard itself.
        lock (Requests)
            Requests.Add((request, body, answer));
        // When the client gives up, the waiting answer turns cancelled, which the time-out test
        // looks for. If an answer was already given, TrySetCanceled changes nothing.
        using var _ = cancellationToken.Register(() => answer.TrySetCanceled());
        return await answer.Task;
    }

    /// <summary>
    /// Answers one request, once: SetResult throws if it has already been answered or cancelled.
    /// </summary>
    public void Answer(int index, HttpStatusCode status, string body) =>
        Requests[index].Answer.SetResult(new HttpResponseMessage(status) { Content = new StringContent(body, Encoding.UTF8, "application/json") });
}

/// <summary>
/// A sign-in as the game's behaves: signed out it reports no user id (a tester's build reports its
/// fixed one, given as <paramref name="signedOutId"/>), and a sign-in started on it goes through.
/// </summary>
sealed class SignIn(string userId, bool hasUser = true, bool signedIn = true, string signedOutId = ICloudAccount.NoUser) : ICloudAccount
{
    bool _signedIn = signedIn;
    public string UserId => _signedIn ? userId : signedOutId;
    public string Secret => "s3cret";
    public bool HasUser => hasUser;
    public bool IsSignedIn => _signedIn;
    public int Logins;

    public void Login()
    {
        Logins++;
        // The sign-in succeeds at once, but only where there is a user object; the count rises
        // either way, so a test can see that it was tried.
        _signedIn = hasUser;
    }
}

[Collection(PlayerStateCollection.Name)]
public sealed class ClientTests : IDisposable
{
    readonly Scene _scene = new();
    readonly ScriptedServer _server = new();

    public ClientTests()
    {
        // Makes errors inside the scene surface in the test rather than pass unnoticed.
        _scene.ThrowErrors = true;
        // A clock that stands still, so the date in the request can be compared as exact text.
        TimeHelper.Init(new ManualClock(new DateTime(2026, 3, 7, 21, 5, 9)));
        Configure(new SignIn("u1"));
    }

    void Configure(ICloudAccount account, bool debug = false) =>
        Qob_SaveLoad.Configure(_scene, CloudConnection.Remote(new Uri("https://cloud.example/api"), _server), debug, account);

    /// <summary>
    /// Steps the scene with a short real pause each time, since the pool threads need real time and
    /// not just game time. At about 60 steps a second, 120 steps are two game seconds, well short
    /// of the client's 15-second limit. The condition runs again in the final check, so it must
    /// have no side effects.
    /// </summary>
    void StepUntil(Func<bool> condition, int maxSteps = 120)
    {
        for (var i = 0; i < maxSteps && !condition(); i++)
        {
            _scene.Step();
            Thread.Sleep(1);
        }
        Assert.True(condition());
    }

    [Fact]
    public void A_save_posts_the_documented_request_with_the_secret_and_hands_back_the_whole_reply()
    {
        Result_SaveLoadData? got = null;
        Instance.Send_SaveData("""{"a":1}""", r => got = r);
        StepUntil(() => _server.Requests.Count == 1);

        var (request, body, _) = _server.Requests[0];
        Assert.Equal(HttpMethod.Post, request.Method);
        Assert.Equal("https://cloud.example/api/SaveUserData", request.RequestUri!.AbsoluteUri);
        Assert.Equal("application/json", request.Content!.Headers.ContentType!.MediaType);
        Assert.Equal("Bearer s3cret", request.Headers.Authorization!.ToString());
        // The save travels as a string inside the JSON, so its quotes are escaped; the date is
        // written month first.
        Assert.Equal("""{"userid":"u1","date":"03/07/2026 21:05:09","gamedata":"{\"a\":1}"}""", body);

        _server.Answer(0, HttpStatusCode.OK, """{"result":1,"extra":"kept"}""");
        StepUntil(() => got is not null);
        Assert.Equal(Result.Success, got!.result);
        // The caller gets the reply's full text, including fields the client does not know, and
        // the date that was sent with the save.
        Assert.Equal("""{"result":1,"extra":"kept"}""", got.data);
        Assert.Equal("03/07/2026 21:05:09", got.dateTime);
        Assert.Equal(NodeName, Instance.Node.Name);
    }

    [Fact]
    public void Two_requests_in_flight_each_answer_their_own_caller()
    {
        Result_SaveLoadData? saved = null, loaded = null;
        Instance.Send_SaveData("{}", r => saved = r);
        Instance.Send_LoadData(r => loaded = r);
        StepUntil(() => _server.Requests.Count == 2);
        Assert.Equal("""{"userid":"u1"}""", _server.Requests.Single(r => r.Request.RequestUri!.AbsolutePath.EndsWith("LoadUserData")).Body);

        // Either request may have arrived first, so the load is looked up by its path; with two
        // requests the save is at 1 minus that index.
        var load = _server.Requests.FindIndex(r => r.Request.RequestUri!.AbsolutePath.EndsWith("LoadUserData"));
        _server.Answer(load, HttpStatusCode.OK, """{"items":{"userid":"u1","date":"d","gamedata":"{}"},"result":1}""");
        StepUntil(() => loaded is not null);
        // The load's answer must not reach the save's callback, which is still waiting.
        Assert.Null(saved);
        _server.Answer(1 - load, HttpStatusCode.OK, """{"result":0}""");
        StepUntil(() => saved is not null);

        Assert.Equal(Result.Success, loaded!.result);
        Assert.Equal("d", ReadLoadReply(loaded.data)!.items!.date);
        Assert.Equal(Result.Failed, saved!.result);
    }

    /// <summary>
    /// The bodies cover another result number, a missing result, JSON that is not an object and
    /// text that is not JSON. The last two show that result 1 does not help when the status is an
    /// error.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{"result":2}""")]
    [InlineData(HttpStatusCode.OK, """{"ok":1}""")]
    [InlineData(HttpStatusCode.OK, "[1]")]
    [InlineData(HttpStatusCode.OK, "<html>")]
    [InlineData(HttpStatusCode.InternalServerError, """{"result":1}""")]
    [InlineData(HttpStatusCode.Unauthorized, """{"result":1}""")]
    public void Any_reply_but_a_success_status_with_result_1_is_a_failure(HttpStatusCode status, string body)
    {
        Result_SaveLoadData? got = null;
        Instance.Send_LoadData(r => got = r);
        StepUntil(() => _server.Requests.Count == 1);
        _server.Answer(0, status, body);
        StepUntil(() => got is not null);
        Assert.Equal(Result.Failed, got!.result);
    }

    [Fact]
    public void A_server_that_never_answers_fails_after_15_seconds_of_game_time()
    {
        Result_SaveLoadData? got = null;
        Instance.Send_LoadData(r => got = r);
        _scene.Step();
        var steps = 1;
        // The request goes out on the pool: on a busy machine fifteen game seconds of steps can pass
        // before it arrives, so the clock starts once the server holds it.
        Assert.True(SpinWait.SpinUntil(() => _server.Requests.Count == 1, TimeSpan.FromSeconds(20)), "the request never reached the server");
        while (got is null && steps < 2000)
        {
            _scene.Step();
            steps++;
        }
        Assert.Equal(Result.Failed, got!.result);
        // Fifteen seconds at 60 steps a second make 900 steps; the range leaves a little room for
        // the step on which the wait starts or ends. The 2000 above merely ends the loop if no
        // time-out comes.
        Assert.InRange(steps, 899, 902);
        // Giving up must also cancel the request itself, not just tell the caller.
        StepUntil(() => _server.Requests[0].Answer.Task.IsCanceled);
    }

    [Fact]
    public void Signed_out_nothing_is_sent_the_caller_hears_failed_at_once_and_a_sign_in_starts()
    {
        var signedOut = new SignIn("u1", signedIn: false);
        Configure(signedOut);
        Result_SaveLoadData? got = null;
        Instance.Send_SaveData("{}", r => got = r);
        // Checked without a single step: the refusal comes back inside the call.
        Assert.Equal(Result.Failed, got!.result);
        Assert.Equal(1, signedOut.Logins);
        Assert.Empty(_server.Requests);

        // The sign-in went through: the next request goes, under the id.
        Instance.Send_LoadData(_ => { });
        StepUntil(() => _server.Requests.Count == 1);
        Assert.Equal("""{"userid":"u1"}""", _server.Requests[0].Body);

        // With no user object, or no id even in a tester's build, nothing goes and no sign-in starts.
        foreach (var (account, debug) in new[] { (new SignIn("u1", hasUser: false, signedIn: false), false), (new SignIn("", signedIn: false), true) })
        {
            Configure(account, debug);
            // Cleared before each round, so that an earlier failure cannot pass for this one.
            got = null;
            Instance.Send_LoadData(r => got = r);
            Assert.Equal(Result.Failed, got!.result);
            Assert.Equal(0, account.Logins);
        }
        // Still the one request sent after the sign-in; neither of the two accounts added another.
        Assert.Single(_server.Requests);
    }

    [Fact]
    public void A_debug_build_sends_with_the_id_the_sign_in_reports_and_an_empty_save_does_nothing()
    {
        Configure(new SignIn("player", signedIn: false, signedOutId: "tester"), debug: true);
        var called = false;
        // An empty save neither sends nor calls back. The load sent after it gives the test
        // something to wait for, and its being the only request shows that the save was dropped.
        Instance.Send_SaveData("", _ => called = true);
        Instance.Send_LoadData(_ => { });
        StepUntil(() => _server.Requests.Count == 1);
        Assert.Contains("\"tester\"", _server.Requests[0].Body);
        Assert.False(called);
    }

    [Theory]
    [InlineData("http://cloud.example/", false)]
    [InlineData("ftp://cloud.example/", false)]
    [InlineData("not an address", false)]
    [InlineData("https://cloud.example/", true)]
    [InlineData("http://127.0.0.1:5000/", true)]
    [InlineData("http://localhost:5000/", true)]
    [InlineData("http://[::1]:5000/", true)]
    public void The_address_must_be_https_unless_it_is_loopback(string address, bool usable)
    {
        // An address that is refused leaves Http null instead of throwing. A usable loopback
        // address still counts as a remote server, not as the store on this computer.
        using var connection = CloudConnection.FromSettings(address, Path.GetTempPath());
        Assert.Equal(usable, connection.Http is not null);
        Assert.False(connection.IsOnThisComputer);
    }

    public void Dispose()
    {
        Qob_SaveLoad.Release();
        _scene.Root.Destroy();
    }
}
