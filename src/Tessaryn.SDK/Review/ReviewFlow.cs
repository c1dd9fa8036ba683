namespace Tessaryn.SDK.Review;

/// <summary>What a granted review request hands to its launch.</summary>
public sealed record ReviewFlow(string Id);
