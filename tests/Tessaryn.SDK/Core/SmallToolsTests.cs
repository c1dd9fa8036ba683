/*
 * Tests three small extension methods: adding to a list without duplicates, running an action over
 * a sequence, and refusing null.
 */
using Tessaryn.SDK;

namespace Tessaryn.SDK.Tests;

public class SmallToolsTests
{
    [Fact]
    public void AddIfMissingAddsOnlyNewEntries()
    {
        List<string> tags = ["new"];
        tags.AddIfMissing("sale").AddIfMissing("new");
        Assert.Equal(["new", "sale"], tags);
    }

    [Fact]
    public void ForEachRunsInOrder()
    {
        var seen = new List<int>();
        Enumerable.Range(1, 3).ForEach(seen.Add);
        Assert.Equal([1, 2, 3], seen);
    }

    [Fact]
    public void ThrowIfNullNamesTheExpectedKind()
    {
        var policy = "ad policy";
        Assert.Same(policy, policy.ThrowIfNull());
        // A null has no runtime type, so the name String has to come from the type argument.
        var failure = Assert.Throws<NullReferenceException>(() => ((string?)null).ThrowIfNull());
        Assert.Equal("expected entry not to be null: type=String", failure.Message);
    }
}
