namespace Tessaryn.SDK.Review;

/// <summary>
/// The store's in-app review: first a request for a review flow, then its launch over the game. Both complete later;
/// a failure faults the task, and the game then opens the store page instead. The game never learns whether the
/// player rated.
/// </summary>
public interface IReviewService
{
    Task<ReviewFlow> RequestReviewFlowAsync();

    Task LaunchReviewFlowAsync(ReviewFlow flow);
}
