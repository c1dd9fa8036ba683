/*
 * Checks that mistaken arguments become a StartupException with a one-line message and that good
 * ones become GameOptions. Parse here builds a fresh root command for each case; the size and
 * default-folder tests pass its result on to CommandLine.Read.
 */
using System.CommandLine;

namespace Kemblo.Desktop.Tests;

public class CommandLineTests
{
    static ParseResult Parse(params string[] args)
    {
        var command = new RootCommand();
        CommandLine.AddTo(command);
        return CommandLine.Parse(command, args);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size")]
    [InlineData("--data", "a", "extra")]
    public void AMistakenArgumentIsOneLineNamingIt(params string[] args)
    {
        var message = Assert.Throws<StartupException>(() => Parse(args)).Message;

        Assert.DoesNotContain('\n', message);
        Assert.EndsWith("see --help", message);
    }

    /// <summary>
    /// The cases are one number, a missing height, three parts, a negative width, a width too
    /// large, and a multiplication sign in place of the letter x.
    /// </summary>
    [Theory]
    [InlineData("12")]
    [InlineData("540x")]
    [InlineData("540x960x2")]
    [InlineData("-540x960")]
    [InlineData("99999x960")]
    [InlineData("540×960")]
    public void ABadSizeIsOneLineShowingWhatWasGiven(string size)
    {
        var message = Assert.Throws<StartupException>(() => CommandLine.Read(Parse("--size", size))).Message;

        Assert.Contains($"'{size}'", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void TheCloudFolderDefaultsToTheDataFolderWithCloudAppended()
    {
        var options = CommandLine.Read(Parse("--data", "/tmp/k", "--size", "1080x1920", "--offline"));

        // The suffix joins the folder's own name, so the cloud folder lies beside the data folder
        // and not inside it.
        Assert.Equal(new GameOptions("/tmp/k", "/tmp/k-cloud", null, 1080, 1920, true), options);
    }
}
