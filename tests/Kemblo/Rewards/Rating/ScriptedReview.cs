using Tessaryn.SDK.Review;

namespace Kemblo.Tests;

/// <summary>A review service whose request and launch succeed, or fail, at once, counting the launches.</summary>
sealed class ScriptedReview(bool fails) : IReviewService
{
    public int Launches { get; private set; }

    public Task<ReviewFlow> RequestReviewFlowAsync() =>
        fails ? Task.FromException<ReviewFlow>(new InvalidOperationException("no review here")) : Task.FromResult(new ReviewFlow("r1"));

    public Task LaunchReviewFlowAsync(ReviewFlow flow)
    {
        Launches++;
        return Task.CompletedTask;
    }
}
