namespace Kemblo.Robustness;

/// <summary>The ways a file can come back damaged from a full disk, a crash or a faulty card.</summary>
public static class Damage
{
    public const string Empty = "empty";
    public const string CutShort = "cut short";
    public const string ZeroBytes = "zero bytes";
    public const string RandomBytes = "random bytes";

    public static readonly string[] All = [Empty, CutShort, ZeroBytes, RandomBytes];

    /// <summary>Empty is a blank line, as a text editor leaves it; random bytes keep the length and come from a fixed seed.</summary>
    public static void Apply(string file, string how)
    {
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, how switch
        {
            Empty => "\n"u8.ToArray(),
            CutShort => bytes[..(bytes.Length / 2)],
            ZeroBytes => [],
            RandomBytes => Random(Math.Max(bytes.Length, 64)),
            _ => throw new ArgumentException($"no damage called {how}", nameof(how)),
        });
    }

    static byte[] Random(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}
