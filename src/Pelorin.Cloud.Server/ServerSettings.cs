namespace Pelorin.Cloud.Server;

/// <summary>What the server's settings (appsettings.json, the command line) say about access.</summary>
static class ServerSettings
{
    /// <summary>"Cloud:TestUserIds": user ids taken without a secret, for testers' builds. Empty unless named.</summary>
    public static CloudAccess Access(IConfiguration configuration) => new()
    {
        TestUserIds = configuration.GetSection("Cloud:TestUserIds").GetChildren()
            .Select(c => c.Value).OfType<string>().Where(v => v.Length > 0).ToHashSet(StringComparer.Ordinal),
    };
}
