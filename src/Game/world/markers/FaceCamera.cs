namespace Driftdeck.World;

/// <summary>Keeps its object square to the main camera.</summary>
public class FaceCamera : Component
{
    protected override void OnUpdate()
    {
        Camera? camera = Camera.Main;
        if (camera != null)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
