namespace Tessaryn.SDK.Config;

/// <summary>What became of the last fetch; <see cref="ThrottledEnd"/> matters only for a throttled failure.</summary>
public sealed record FetchInfo(FetchStatus Status, FetchFailureReason Reason = FetchFailureReason.Unknown, DateTime ThrottledEnd = default)
{
    public static readonly FetchInfo NotYet = new(FetchStatus.Pending);
}
