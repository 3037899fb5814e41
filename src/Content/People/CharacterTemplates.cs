namespace Driftdeck.Content.People;

/// <summary>The player, the survivors and the zombies, complete with model, animator and colliders.</summary>
public static partial class CharacterTemplates
{
    private const float TriggerHeight = 1;
    private const float OverHead = 5;

    // Half the width of the widest bubble, and its height, in the world.
    private static readonly Vector2 CalloutReach = new(2.3f, 3);

    /// <summary>Gives a character's root what every kind needs, before its own component is added.</summary>
    private static void AddPresence(SceneObject root, string tag, float radius, float agentSpeed)
    {
        root.Tag = tag;
        root.Add(new SphereCollider { Radius = radius, Center = Vector3.Up * TriggerHeight });
        root.Add(new NavAgent { Speed = agentSpeed });
        root.Add(new BlobShadow { Radius = 1.1f });
    }

    /// <summary>Connects a character to its body and to the water at its feet.</summary>
    private static T Embody<T>(SceneObject root, Figure body, T character) where T : CharacterBase
    {
        body.Model.Add<AnimationEvents>();
        body.Model.Add(new HitFlash(character));

        // Off the deck, the ground lies under the flood: feet kick up spray there, not dust.
        var waterline = root.AddChild("Waterline");
        var splash = AddEmitter(
            waterline, character.OrNull() is Zombie ? EffectTemplates.Surfacing : EffectTemplates.Splash);
        waterline.Add(new Wader(root.Transform, AddEmitter(waterline, EffectTemplates.Wading), splash));
        character._feetDustPfx = AddEmitter(waterline, EffectTemplates.Foam);
        character._landingDustPfx = splash;
        character._visual = body.Model.Transform;
        return root.Add(character);
    }

    private static ParticleEmitter AddEmitter(SceneObject parent, Template effect)
    {
        var emitter = effect.Instantiate(parent.Transform).Require<ParticleEmitter>();
        emitter.PlayOnEnable = false;
        return emitter;
    }

    private static SceneObject AddHidden(SceneObject parent, Template effect, float height)
    {
        var hidden = effect.InstantiateInactive(parent.Transform);
        hidden.Transform.LocalPosition = Vector3.Up * height;
        return hidden;
    }

    private static SceneObject AddHidden(SceneObject parent, string name, Vector3 position = default)
    {
        var hidden = parent.AddChild(name, position);
        hidden.SetActive(false);
        return hidden;
    }

    /// <summary>A tag that pops up over a character's head when the rules show it.</summary>
    private static SceneObject AddCallout(SceneObject character, string name, Action<WorldTag> dress)
    {
        var tag = character.AddWorldTag(name, Vector3.Up * OverHead);
        dress(tag);
        tag.Root.Add<PopIn>();
        tag.Root.Add(new GivesWay(CalloutReach, shown => tag.Group.Alpha = shown));
        tag.Root.SetActive(false);
        return tag.Root;
    }

    private static SceneObject AddEmoji(SceneObject character, string name, Sprite face) =>
        AddCallout(character, name, tag => tag.AddBubble(128, 120).At(0, 36).AddIcon(face, 96));

    private static SceneObject AddShout(SceneObject character, string name, string words) =>
        AddCallout(character, name, tag => tag.AddBubble(200, 96).At(0, 16).AddText(words, 52));
}
