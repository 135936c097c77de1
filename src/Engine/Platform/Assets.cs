namespace GateDuty.Engine.Platform;

/// <summary>The files of <c>assets/</c>, which the build copies beside the binaries. Paths are relative to it.</summary>
public static class Assets
{
    public static string PathOf(string asset) => Path.Combine(AppContext.BaseDirectory, "assets", asset);

    public static bool Exists(string asset) => File.Exists(PathOf(asset));

    public static string ReadText(string asset) => File.ReadAllText(PathOf(asset));

    public static byte[] ReadBytes(string asset) => File.ReadAllBytes(PathOf(asset));
}
