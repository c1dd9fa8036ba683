namespace Tessaryn.SDK.Review;

/// <summary>A review service that testers can make fail, to see the store page open in its place.</summary>
public interface ISwitchableReview : IReviewService
{
    bool Fails { get; set; }
}
