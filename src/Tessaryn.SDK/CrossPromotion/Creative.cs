namespace Tessaryn.SDK.Ads;

/// <summary>One packaged creative: its file name, the id read from that name, and the picture or clip itself.</summary>
public sealed record Creative<T>(string Name, int Id, T Item);
