namespace Driftdeck.Engine.UI;

/// <summary>Gives a control something for a finger to hit.</summary>
internal static class InputArea
{
    public static void Ensure(SceneObject control)
    {
        var found = control.Get<Graphic>();
        var graphic = found != null ? found : control.Add(new Image { Color = Color.Clear });
        graphic.TakesInput = true;
    }
}
