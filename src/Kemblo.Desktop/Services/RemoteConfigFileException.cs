namespace Kemblo.Desktop;

/// <summary>A remote configuration that is not one flat JSON object; <see cref="Line"/> counts from 1.</summary>
sealed class RemoteConfigFileException(int line, string reason) : Exception($"line {line}: {reason}")
{
    public int Line => line;
}
