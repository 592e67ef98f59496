/*
 * Checks the cloud's save and load functions directly, without a web server, on a real store in a
 * temporary folder. Requests are JSON bodies passed with a secret, and replies are compared by
 * status and text. An account's id is derived from its secret by CloudAccountId.Of, so the
 * functions can tell whether a caller owns the id it names. Each test case has its own folder,
 * store and log, which Dispose removes.
 */
using System.Text;
using System.Text.Json;
using Pelorin.Cloud;
using Xunit;

namespace Pelorin.Tests.Cloud;

public sealed class CloudFunctionsTests : IDisposable
{
    const string Secret = "correct horse";
    /// <summary>
    /// Id and Secret belong together; a request that pairs this id with another secret is answered
    /// with 401.
    /// </summary>
    static readonly string Id = CloudAccountId.Of(Secret);

    readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("pelorin-cloud-");
    readonly CloudStore _store;
    readonly CloudFunctions _functions;
    readonly List<string> _log = [];

    public CloudFunctionsTests()
    {
        _store = CloudStore.Open(Path.Combine(_dir.FullName, CloudStore.FileName));
        // Only "tester" may go without a secret. Log lines are collected in a list so a test can
        // search them.
        _functions = new CloudFunctions(_store, new CloudAccess { TestUserIds = new HashSet<string> { "tester" } }, _log.Add);
    }

    static byte[] Body(object request) => JsonSerializer.SerializeToUtf8Bytes(request);

    /// <summary>
    /// The parameter names become the JSON keys, so renaming one changes the request.
    /// </summary>
    static byte[] SaveBody(string userid, string gamedata) => Body(new { userid, date = "03/10/2026 12:00:00", gamedata });

    [Fact]
    public void The_user_id_is_the_head_of_the_secrets_hash()
    {
        // SHA-256 of "abc", first 28 hex digits.
        Assert.Equal("ba7816bf8f01cfea414140de5dae", CloudAccountId.Of("abc"));
    }

    [Fact]
    public void A_save_comes_back_whole_from_a_load()
    {
        // The number is too big for 64 bits, and the text holds an accent and escaped quotes: any
        // parsing and rewriting of the save on the way could change it.
        var gamedata = """{"_userGoodsData":{"41002":123456789012345678901234567890},"x":"é \"q\""}""";
        Assert.Equal(new CloudReply(200, CloudReply.Ok), _functions.SaveUserData(Secret, SaveBody(Id, gamedata)));

        var reply = _functions.LoadUserData(Secret, Body(new { userid = Id }));
        Assert.Equal(200, reply.Status);
        using var doc = JsonDocument.Parse(reply.Body);
        Assert.Equal(1, doc.RootElement.GetProperty("result").GetInt32());
        var items = doc.RootElement.GetProperty("items");
        Assert.Equal(Id, items.GetProperty("userid").GetString());
        Assert.Equal("03/10/2026 12:00:00", items.GetProperty("date").GetString());
        Assert.Equal(gamedata, items.GetProperty("gamedata").GetString());
        // The order of the fields is checked as well: items comes before result.
        Assert.StartsWith("""{"items":{"userid":""", reply.Body);
    }

    /// <summary>
    /// Each row gives a reason, the secret, the body and the expected status: 400 for a malformed
    /// body, 401 for a secret that does not fit the id, 413 for one too large. In the last row the
    /// save alone is as long as the limit, so the JSON around it takes the body over.
    /// </summary>
    public static TheoryData<string, string?, byte[], int> Refused => new()
    {
        { "not JSON", Secret, Encoding.UTF8.GetBytes("{\"userid\":"), 400 },
        { "an array", Secret, Encoding.UTF8.GetBytes("[]"), 400 },
        { "no gamedata", Secret, Body(new { userid = Id, date = "d" }), 400 },
        { "gamedata not text", Secret, Body(new { userid = Id, date = "d", gamedata = 5 }), 400 },
        { "empty user id", Secret, SaveBody("", "{}"), 400 },
        { "no secret", null, SaveBody(Id, "{}"), 401 },
        { "another account's secret", "someone else", SaveBody(Id, "{}"), 401 },
        { "the id as its own secret", Id, SaveBody(Id, "{}"), 401 },
        { "a test id the settings do not name", null, SaveBody("other-tester", "{}"), 401 },
        { "over 2 MB", Secret, SaveBody(Id, new string('a', CloudFunctions.MaxBodyBytes)), 413 },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_refused_save_answers_result_0_and_keeps_the_stored_copy(string why, string? secret, byte[] body, int status)
    {
        // Something must be stored first, or the check that a refused save leaves the old copy
        // alone would prove nothing.
        _functions.SaveUserData(Secret, SaveBody(Id, "kept"));

        var reply = _functions.SaveUserData(secret, body);

        // Written as Assert.True so that a failure prints the row's reason.
        Assert.True(reply == new CloudReply(status, CloudReply.Failed), why);
        Assert.Equal("kept", _store.Load(Id)!.GameData);
    }

    [Fact]
    public void A_load_needs_the_accounts_secret_and_finds_nothing_for_a_new_account()
    {
        _functions.SaveUserData(Secret, SaveBody(Id, "mine"));
        Assert.Equal(new CloudReply(401, CloudReply.Failed), _functions.LoadUserData("thief", Body(new { userid = Id })));

        var newcomer = CloudAccountId.Of("new");
        // The secret fits the id, so the caller passes the check and gets 404 for having nothing
        // stored, unlike the 401 above.
        Assert.Equal(new CloudReply(404, CloudReply.Failed), _functions.LoadUserData("new", Body(new { userid = newcomer })));
        // Invoke picks the function by path; a body without a user id is refused as malformed.
        Assert.Equal(new CloudReply(400, CloudReply.Failed), _functions.Invoke("/LoadUserData", Secret, Body(new { Tablename = "Shop" })));
    }

    [Fact]
    public void The_test_id_named_by_the_settings_goes_without_a_secret()
    {
        Assert.Equal(200, _functions.Invoke("/SaveUserData", null, SaveBody("tester", "t")).Status);
        Assert.Equal(200, _functions.Invoke("/LoadUserData", null, Body(new { userid = "tester" })).Status);
    }

    [Fact]
    public void The_log_holds_neither_secret_nor_save()
    {
        // A save, a load and a refused save, so that the log is searched after success and after
        // failure; the rejected secret must not appear either.
        _functions.SaveUserData(Secret, SaveBody(Id, "SAVE-TEXT"));
        _functions.LoadUserData(Secret, Body(new { userid = Id }));
        _functions.SaveUserData("wrong", SaveBody(Id, "SAVE-TEXT"));

        Assert.NotEmpty(_log);
        Assert.DoesNotContain(_log, l => l.Contains(Secret) || l.Contains("SAVE-TEXT") || l.Contains("wrong"));
    }

    [Fact]
    public void Saves_that_race_leave_one_of_them_whole_and_on_disk()
    {
        // Each text is one letter repeated 200,000 times, so a mixture of two saves would match
        // none of them. Which save wins is left open.
        var texts = Enumerable.Range(0, 16).Select(i => new string((char)('a' + i), 200_000)).ToArray();
        Parallel.ForEach(texts, t => Assert.Equal(200, _functions.SaveUserData(Secret, SaveBody(Id, t)).Status));

        // Closing the store and opening the file again makes the answer come from disk and not
        // from memory. Dispose closes the same store a second time.
        _store.Dispose();
        using var reopened = CloudStore.Open(Path.Combine(_dir.FullName, CloudStore.FileName));
        Assert.Contains(reopened.Load(Id)!.GameData, texts);
    }

    [Fact]
    public async Task A_huge_body_is_read_no_further_than_one_byte_past_the_limit()
    {
        using var huge = new MemoryStream(new byte[CloudFunctions.MaxBodyBytes * 3]);
        var read = await CloudFunctions.ReadBodyAsync(huge);
        // The one extra byte is enough to tell a body over the limit from one exactly at it,
        // without reading the other two thirds.
        Assert.Equal(CloudFunctions.MaxBodyBytes + 1, read.Length);
    }

    public void Dispose()
    {
        // The store is closed before its folder is deleted, since Windows will not delete a file
        // that is held open.
        _store.Dispose();
        _dir.Delete(recursive: true);
    }
}
