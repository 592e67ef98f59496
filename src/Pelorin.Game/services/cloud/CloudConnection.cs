using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Pelorin.Cloud;
using Pelorin.Engine;

namespace Pelorin.Game.Services;

/// <summary>
/// Where cloud saves go: a server named by the settings, or, with none named, the same two
/// functions run here on cloud.db in the data folder, reached through the same HTTP code.
/// </summary>
public sealed class CloudConnection : IDisposable
{
    public const string BaseAddressSetting = "Cloud:BaseAddress";
    public const string TestUserIdsSetting = "Cloud:TestUserIds";

    /// <summary>The address the in-process functions answer under; nothing leaves the computer.</summary>
    static readonly Uri s_onThisComputer = new("http://cloud.this-computer/");

    readonly CloudStore? _localStore;

    CloudConnection(HttpClient? http, Uri baseAddress, CloudStore? localStore, string? problem)
    {
        Http = http;
        BaseAddress = baseAddress;
        _localStore = localStore;
        Problem = problem;
    }

    /// <summary>The client, or null when the setting names an address that may not be used.</summary>
    public HttpClient? Http { get; }

    public Uri BaseAddress { get; }

    /// <summary>Whether the copy is kept on this computer (no server is named).</summary>
    public bool IsOnThisComputer => _localStore is not null;

    /// <summary>Why no request can be sent, or null.</summary>
    public string? Problem { get; }

    /// <summary>
    /// The connection that the settings ask for: <paramref name="baseAddress"/> when given (HTTPS, or
    /// plain HTTP on this computer's loopback), else the functions in-process over the data folder.
    /// </summary>
    public static CloudConnection FromSettings(string? baseAddress, string dataDirectory, IEnumerable<string>? testUserIds = null)
    {
        if (string.IsNullOrWhiteSpace(baseAddress))
            return OnThisComputer(dataDirectory, testUserIds);
        if (!Uri.TryCreate(baseAddress.Trim(), UriKind.Absolute, out var uri) || !IsAllowed(uri))
        {
            var problem = $"{BaseAddressSetting} must be an https address (or http on this computer's loopback); cloud saves are off.";
            Log.Warning(problem);
            return Off(problem);
        }
        return Remote(uri, new SocketsHttpHandler { AllowAutoRedirect = false });
    }

    /// <summary>No cloud at all: every request fails at once, for the reason given.</summary>
    public static CloudConnection Off(string problem) => new(null, s_onThisComputer, null, problem);

    /// <summary>A server at an address, through the given handler.</summary>
    public static CloudConnection Remote(Uri baseAddress, HttpMessageHandler handler)
    {
        var root = baseAddress.AbsoluteUri.EndsWith('/') ? baseAddress : new Uri(baseAddress.AbsoluteUri + "/");
        return new CloudConnection(NewClient(handler, root), root, null, null);
    }

    public static CloudConnection OnThisComputer(string dataDirectory, IEnumerable<string>? testUserIds = null)
    {
        var store = CloudStore.Open(Path.Combine(dataDirectory, CloudStore.FileName));
        var access = new CloudAccess { TestUserIds = (testUserIds ?? []).ToHashSet(StringComparer.Ordinal) };
        var handler = new InProcessCloudHandler(new CloudFunctions(store, access));
        return new CloudConnection(NewClient(handler, s_onThisComputer), s_onThisComputer, store, null);
    }

    static bool IsAllowed(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);

    // The request routine keeps its own time limit on the game's clock, so the client's is switched off.
    static HttpClient NewClient(HttpMessageHandler handler, Uri root) =>
        new(handler) { BaseAddress = root, Timeout = Timeout.InfiniteTimeSpan };

    public void Dispose()
    {
        Http?.Dispose();
        _localStore?.Dispose();
    }
}

/// <summary>Answers the client's requests by running the cloud functions here, off the game's thread.</summary>
sealed class InProcessCloudHandler(CloudFunctions functions) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
        var secret = request.Headers.Authorization is { Scheme: "Bearer" } auth ? auth.Parameter : null;
        var path = request.RequestUri?.AbsolutePath ?? "";
        var reply = await Task.Run(() => functions.Invoke(path, secret, body), cancellationToken).ConfigureAwait(false);
        return new HttpResponseMessage((HttpStatusCode)reply.Status)
        {
            RequestMessage = request,
            Content = new StringContent(reply.Body, Encoding.UTF8, new MediaTypeHeaderValue("application/json")),
        };
    }
}
