namespace VelkoEngine.InAppReview;

/// <summary>The store's own prompt, which this platform cannot show: every request fails.</summary>
public sealed class InAppReviewSystem_iOS : InAppReviewFacade.IReviewSystem
{
    public void Initialize()
    {
    }

    public void CheckRequestReview(InAppReviewFacade.DOnReviewResult? onResult) =>
        onResult?.Invoke(InAppReviewFacade.EReviewResult.ERROR_REVIEW_SYSTEM);
}
