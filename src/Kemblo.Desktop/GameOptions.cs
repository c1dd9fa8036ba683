namespace Kemblo.Desktop;

/// <summary>What the player or a test asked for on the command line.</summary>
sealed record GameOptions(string DataFolder, string CloudFolder, string? Config, int Width, int Height, bool Offline)
{
    public static string DefaultDataFolder => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Kemblo");
}
