/*
 * Draws a text through a pooled instance: Draw takes one from DebugFloatingTextPool, then places,
 * fills and colours it and gives it a camera to face. The pool takes it back at the end of the
 * frame, so a text that should stay must be drawn again each frame.
 */
namespace Driftdeck.Debugging;

/// <summary>A text in the world that faces the camera and lasts one frame.</summary>
public class DebugFloatingText : Component
{
    public Label? _uiText;

    private Transform? _cameraTrans;

    public static void Draw(Vector3 position, Vector3 camSpaceOffset, string text, Color colour, Transform? cameraTrans)
    {
        DebugFloatingText? floating = DebugFloatingTextPool._pInstance.InstantiateTyped();
        if (floating == null)
        {
            return;
        }

        // Taking the camera's position away again leaves only the offset, turned into the camera's
        // axes; without a camera the offset is ignored.
        floating.Transform.Position = cameraTrans != null
            ? position + cameraTrans.TransformPoint(camSpaceOffset) - cameraTrans.Position
            : position;
        floating.SetText(text);
        floating.SetColour(colour);
        floating.SetCamera(cameraTrans);
    }

    public void SetText(string newText)
    {
        if (_uiText != null)
        {
            _uiText.Text = newText;
        }
    }

    public void SetColour(Color newColour)
    {
        if (_uiText != null)
        {
            _uiText.Color = newColour;
        }
    }

    public void SetCamera(Transform? newCameraTrans)
    {
        // A new camera turns the text at once, without waiting for the late update.
        if (_cameraTrans != newCameraTrans)
        {
            _cameraTrans = newCameraTrans;
            FaceCamera();
        }
    }

    protected override void OnLateUpdate() => FaceCamera();

    private void FaceCamera()
    {
        if (_cameraTrans != null)
        {
            Transform.Rotation = _cameraTrans.Rotation;
        }
    }
}
