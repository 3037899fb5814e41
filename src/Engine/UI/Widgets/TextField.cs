/*
 * Edits a string from the keyboard on each update while this object is the selected one, and
 * rewrites the label only when the text or the selection has changed.
 */
namespace Driftdeck.Engine.UI;

/// <summary>A line of text that takes the keyboard while it is selected.</summary>
public sealed class TextField : Selectable
{
    internal const string Caret = "|";

    private (string Text, bool IsEditing) _shown;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    public string Text { get; set; } = "";

    public Label? Label { get; set; }

    private bool IsEditing => UIEvents.Selected == SceneObject;

    protected override void OnUpdate()
    {
        if (IsEditing)
        {
            Text = Input.Edit(Text);
            if (Input.WasKeyPressed(Key.Enter))
            {
                // Deselecting comes before the event, so a handler may select another control
                // without having its choice overwritten.
                UIEvents.Selected = null;
                Submitted?.Invoke(Text);
            }
        }

        if (_shown != (Text, IsEditing))
        {
            _shown = (Text, IsEditing);
            if (Label != null)
            {
                Label.Text = IsEditing ? Text + Caret : Text;
            }
        }
    }
}
