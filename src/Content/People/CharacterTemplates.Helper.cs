/*
 * Builds helpers, either in the next look or in a chosen one. Helper takes its look from a running
 * count, while each template in HelperLooks is bound to one index; both end in BuildHelper. That
 * method adds the presence and the body, then the Helper component, and last the parts that need
 * it or stand beside it.
 */
namespace Driftdeck.Content.People;

public static partial class CharacterTemplates
{
    private const float HelperSpeed = 4;

    /// <summary>
    /// Shared by all copies made through Helper. HelperLooks leaves it alone, so making a known
    /// helper again does not skip a look.
    /// </summary>
    private static int _helpersMade;

    /// <summary>Each copy has the next of the survivors' looks: a new survivor.</summary>
    public static Template<Helper> Helper { get; } =
        new("Helper", root => BuildHelper(root, _helpersMade++ % Look.Survivors.Length));

    /// <summary>A survivor in each look, numbered as the save numbers them, to make a known helper again.</summary>
    public static Template[] HelperLooks { get; } =
        [.. Look.Survivors.Select((_, look) => new Template<Helper>("Helper", root => BuildHelper(root, look)))];

    /// <summary>
    /// Expects an index within Look.Survivors. It is also stored in the helper, so reordering that
    /// list changes who a saved number stands for.
    /// </summary>
    private static void BuildHelper(SceneObject root, int look)
    {
        AddPresence(root, GlobalDefines.TAG_HELPER, radius: 0.8f, HelperSpeed);
        var body = new Person(root, Animators.Helper, Look.Survivors[look]);
        var jacket = AddHidden(body.Chest, "Jacket");
        jacket.AddModel("Gear/Jacket", Gear.Jacket, Material.Character);

        var helper = Embody(root, body, new Helper
        {
            _look = look,
            _bat = body.Grip.AddTool("Bat", Gear.Bat),
            _axe = body.Grip.AddTool("Axe", Gear.Axe),
            _hammer = body.Grip.AddTool("Hammer", Gear.Hammer),
            _jacket = jacket,
            _help = AddShout(root, "Help", "HELP!"),
            _emojiHelp = AddEmoji(root, "HelpEmoji", Icons.HelpEmoji),
            _deathPfx = AddHidden(root, EffectTemplates.Goo, height: 2),
            _leavesDropPfx = AddHidden(root, EffectTemplates.FallingLeaves, height: 1.5f),
        });
        // Waits until Embody has returned, because the callback writes to helper, which its own
        // initializer could not name. AddCallout runs the callback at once, so the fill is set
        // before the dial.
        helper._progressDial = AddCallout(
            root, "Dial", tag => helper._progressDialFill = tag.AddDial(76, Palette.Green).Fill);

        root.Add(new Emoji
        {
            _emojiData =
            [
                new() { _emoji = Emoji.EEmoji.SAD, _pfx = AddEmoji(root, "Sad", Icons.SadEmoji) },
                new() { _emoji = Emoji.EEmoji.SCARED, _pfx = AddEmoji(root, "Scared", Icons.ScaredEmoji) },
            ],
        });
    }
}
