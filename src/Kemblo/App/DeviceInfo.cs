namespace Kemblo;

/// <summary>What the game reports about the machine it runs on; the host fills in what it knows at start.</summary>
public static class DeviceInfo
{
    public static string Model { get; set; } = Environment.OSVersion.Platform + " " + (Environment.Is64BitOperatingSystem ? "x64" : "x86");

    public static string GraphicsDeviceName { get; set; } = "";

    public static string GraphicsTier { get; set; } = "Tier3";

    public static int ShaderLevel { get; set; } = 45;
}
