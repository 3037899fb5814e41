namespace Driftdeck.Screens;

/// <summary>Helps popups that rebuild a row of cards.</summary>
public static class CardList
{
    public static void Clear(Transform list)
    {
        foreach (Transform card in list.Children.ToArray())
        {
            // A destroyed card lasts until the frame's end, and must not take a place in the new row.
            card.SceneObject.SetActive(false);
            card.SceneObject.Destroy();
        }
    }
}
