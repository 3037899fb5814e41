namespace Driftdeck.Engine.UI;

/// <summary>Gives a control something for a finger to hit.</summary>
internal static class InputArea
{
    public static void Ensure(SceneObject control)
    {
        var graphic = control.Get<Graphic>() ?? control.Add(new Image { Color = Color.Clear });
        graphic.TakesInput = true;
    }
}
