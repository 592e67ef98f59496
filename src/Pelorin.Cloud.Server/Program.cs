using Pelorin.Cloud;

namespace Pelorin.Cloud.Server;

/// <summary>
/// The cloud save server: the two functions over cloud.db in the data folder.
/// <c>dotnet run -c Release --project src/Pelorin.Cloud.Server -- --urls URL --data-dir DIR</c>
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        var dataDir = builder.Configuration["data-dir"] ?? builder.Configuration["Cloud:DataDir"];
        if (string.IsNullOrWhiteSpace(dataDir))
        {
            Console.Error.WriteLine("Give the folder of the saves with --data-dir DIR.");
            return 2;
        }
        builder.Logging.ClearProviders();
        builder.Logging.AddSimpleConsole(o => o.SingleLine = true);
        // Kestrel's own limit sits above ours, so that an oversized body still gets the JSON refusal.
        builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBodySize = CloudFunctions.MaxBodyBytes + 1024);

        var app = builder.Build();
        var folder = Path.GetFullPath(dataDir);
        var store = CloudStore.Open(Path.Combine(folder, CloudStore.FileName));
        app.Lifetime.ApplicationStopped.Register(store.Dispose);
        var logger = app.Logger;
        var functions = new CloudFunctions(store, ServerSettings.Access(app.Configuration), message => logger.LogInformation("{Message}", message));

        app.MapPost("/{function}", (string function, HttpContext context) => FunctionEndpoint.Run(functions, function, context));
        app.MapFallback(context => FunctionEndpoint.Write(context, new CloudReply(404, CloudReply.Failed)));

        logger.LogInformation("Cloud saves are kept in {Folder}", folder);
        app.Run();
        return 0;
    }
}
