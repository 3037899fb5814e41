namespace VelkoEngine.InAppReview;

/// <summary>Asks the player to review the app and tells the caller how that ended.</summary>
public static class InAppReviewFacade
{
    /// <summary>How a request ended; errors are negative.</summary>
    public enum EReviewResult
    {
        ERROR_REVIEW_SYSTEM = -2,
        ERROR_NOT_INITIALIZED,
        NULL,
        OK_NO_REVIEW_SYSTEM,
        OK_REVIEW_REQUESTED,
        OK_REVIEW_DENIED,
        OK_REVIEW_COMPLETE,
    }

    public delegate void DOnReviewResult(EReviewResult result);

    /// <summary>Whatever shows the request: a store's own prompt, or a stand-in.</summary>
    public interface IReviewSystem
    {
        void Initialize();
        void CheckRequestReview(DOnReviewResult? onResult);
    }

    private static bool _isInitialized;
    private static IReviewSystem? _reviewSystem;

    public static void Initialize()
    {
        if (!_isInitialized)
        {
            Init();
            _isInitialized = true;
        }
    }

    public static void Init()
    {
        _reviewSystem = new InAppReviewSystem_Dummy();
        _reviewSystem.Initialize();
    }

    public static void CheckRequestReview(DOnReviewResult? onResult = null)
    {
        if (_isInitialized && _reviewSystem != null)
        {
            _reviewSystem.CheckRequestReview(onResult);
        }
        else
        {
            onResult?.Invoke(_isInitialized ? EReviewResult.OK_NO_REVIEW_SYSTEM : EReviewResult.ERROR_NOT_INITIALIZED);
        }
    }
}
