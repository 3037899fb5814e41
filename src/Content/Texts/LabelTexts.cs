namespace Driftdeck.Content.Texts;

/// <summary>Keeps labels in the player's language.</summary>
public static class LabelTexts
{
    /// <summary>Makes the label show the text of a key.</summary>
    public static Label Localised(this Label label, string key)
    {
        label.SceneObject.Add(new VelkoLocalize { key = key });
        return label;
    }

    /// <summary>Makes the label show the translation of the fixed texts that the rules write into it.</summary>
    public static Label Translated(this Label label, string? keyWhenEmpty = null)
    {
        label.SceneObject.Add(new TranslatedLabel { KeyWhenEmpty = keyWhenEmpty });
        return label;
    }
}
