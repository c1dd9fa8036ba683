/*
 * Checks that DesktopWeb answers the EEA check by itself while the internet is on, fails it when
 * off, and refuses other addresses. The callbacks must run inside Get, since the results are read
 * straight after it.
 */
using Tessaryn.SDK.Ads;

namespace Kemblo.Desktop.Tests;

public sealed class DesktopWebTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheConsentCheckIsAnsweredHereAsInTheEeaWhileTheInternetIsOn(bool online, bool answered)
    {
        var web = new DesktopWeb(new DesktopInternet(online));
        string? body = null, error = null;
        web.Get(EeaCheck.RequestUrl("pub-1"), EeaCheck.TimeoutSeconds, (b, e) => (body, error) = (b, e));
        Assert.Equal(answered ? DesktopWeb.EeaAnswer : null, body);
        // Exactly one of the two is set: a body online, an error offline.
        Assert.Equal(answered, error is null);
    }

    [Fact]
    public void AnyOtherAddressIsRefused()
    {
        string? error = null;
        // The internet is on here, so the error can only be about the address.
        new DesktopWeb(new DesktopInternet(true)).Get("https://elsewhere.example/x", 1, (_, e) => error = e);
        Assert.NotNull(error);
    }
}
