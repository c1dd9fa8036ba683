namespace Tessaryn.SDK.Ads;

/// <summary>Hands one web address to the platform, never through a command line.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
