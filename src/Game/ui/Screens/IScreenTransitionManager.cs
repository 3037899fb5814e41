namespace Driftdeck.UI;

/// <summary>Lets an exiting screen hold back the next screen of its flow.</summary>
public interface IScreenTransitionManager
{
    void BeginBlockNextScreenJob();
    void EndBlockNextScreenJob();
}
