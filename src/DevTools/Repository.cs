namespace GateDuty.DevTools;

/// <summary>The checkout that these binaries were built in.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>A folder under <c>artifacts/</c>, made if need be.</summary>
    public static string Artifacts(params string[] folders) =>
        Directory.CreateDirectory(Path.Combine([Root, "artifacts", .. folders])).FullName;

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "GateDuty.slnx")))
                return folder.FullName;
        }

        return Environment.CurrentDirectory;
    }
}
