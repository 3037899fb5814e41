/*
 * Checks short visual reactions on scene objects: squash, pop, rising label and hue tint. Each
 * test adds the component to a fresh object in the sandbox, advances frames to a chosen moment and
 * reads the transform or colour, first in mid-motion and then at rest.
 */
namespace Driftdeck.Game.Tests.World;

public class FeedbackTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_reaction_squashes_and_comes_back_to_its_size(bool isShock, bool onlyHeight) => Sandbox.Run(() =>
    {
        var transform = new SceneObject("Thing").Transform;
        // A resting scale other than 1 shows whether the reaction returns to the object's own size
        // or just to one.
        transform.LocalScale = new Vector3(2);
        var reaction = transform.SceneObject.Add<Reaction>(isShock ? new ReactShock() : new ReactBounce());
        reaction.bypassHorizontal = onlyHeight;
        Frames.Step();

        reaction.Bounce(1, addHaptic: false);
        Frames.Step();
        Assert.InRange(transform.LocalScale.Y, 0.5f, 1.25f);
        // With bypassHorizontal set, the width must stay at 2 while the height moves. Otherwise
        // both shrink alike.
        Assert.Equal(onlyHeight ? 2 : transform.LocalScale.Y, transform.LocalScale.X);

        Frames.Run(1.1f);
        Assert.Equal(2, transform.LocalScale.Y, 0.05f);
    });

    [Fact]
    public void A_pop_started_twice_ends_once_and_tells_both_callers() => Sandbox.Run(() =>
    {
        var popper = new SceneObject("Thing").Add(new ScalePopper { _unpopEasing = Ease.OutSine });
        var ends = 0;
        popper.TriggerPop(() => ends++);
        Frames.Step(3);
        Assert.InRange(popper.Transform.LocalScale.X, 1.1f, 2);

        // The second pop starts before the first has ended. Adding 10 here and 1 above makes a
        // total of 11 possible only if each callback ran exactly once.
        popper.TriggerPop(() => ends += 10);
        Frames.Run(1);
        Assert.Equal((11, Vector3.One), (ends, popper.Transform.LocalScale));
    });

    [Fact]
    public void A_rising_label_holds_in_place_and_can_be_played_again() => Sandbox.Run(() =>
    {
        var label = new SceneObject("Label").Add(new Label { Color = Color.Clear });
        var rise = label.SceneObject.Add(new FadeInUpandOut());
        Frames.Step();

        // The second round starts from a label that has risen and faded, so Reset must restore
        // both height and colour.
        for (var round = 0; round < 2; round++)
        {
            rise.Reset();
            Frames.Run(1);
            // After one second the label is fully opaque, though it was created clear, and it has
            // not begun to rise.
            Assert.Equal((0f, 1f), (label.Transform.Position.Y, label.Color.A));
            Frames.Run(1.1f);
            Assert.Equal((2f, 0f), (label.Transform.Position.Y, label.Color.A));
        }
    });

    [Fact]
    public void A_hue_slider_tints_its_material_only_while_enabled() => Sandbox.Run(() =>
    {
        var owner = new SceneObject("Tinter");
        var material = new Material();
        var slider = owner.Add<Slider>();
        var modifier =
            owner.Add(new MaterialColorModifier { _material = material, slider = slider, _defaultColor = Color.Cyan });

        modifier.SetDefaultHUE();
        // Cyan has a hue of 180 degrees, which is 0.5 on a slider from 0 to 1.
        Assert.Equal((0.5f, Color.Cyan), (slider.Value, material.Color));
        slider.Value = 0;
        Assert.Equal(Color.Red, material.Color);

        // Once disabled, the component must ignore the slider, so the material keeps the red from
        // before.
        modifier.Enabled = false;
        slider.Value = 0.5f;
        Assert.Equal(Color.Red, material.Color);
    });
}
