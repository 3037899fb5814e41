namespace VelkoEngine.InAppReview;

/// <summary>The start-up job that installs the review system.</summary>
public sealed class InAppReviewFacadeInitializer : InitialisationObject
{
    protected override void startInitialising()
    {
        _currentState = InitialisationState.INITIALISING;
        InAppReviewFacade.Initialize();
        _currentState = InitialisationState.FINISHED;
    }
}
