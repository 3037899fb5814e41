/*
 * Assembles an open tile's floor, landing collider and edge pieces under one content object. AddTo
 * hands the edge pieces to a DeckTrim, which picks the planks and shows either trim or seam,
 * depending on whether another deck adjoins that edge. Only the forward and right edges carry a
 * seam, so two adjoining tiles share one.
 */
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>What every open tile has: a floor to see, walk on and collide with, and trim for its edges.</summary>
internal static class DeckBuilder
{
    private const float Size = GlobalDefines.TILE_SIZE;
    private const float WheelDegreesPerSecond = 150;

    /// <summary>
    /// One wheel radius, 2.5, above ground level, so the wheel just reaches the ground, and 0.95
    /// out from the tile's edge.
    /// </summary>
    private static readonly Vector3 Hub =
        new(Size / 2 + 0.95f, GlobalDefines.GROUND_LEVEL + DeckModels.RoadWheelRadius, 0);

    /// <summary>
    /// The content needs a parent placed on the tile grid, because DeckTrim derives the plank
    /// variant and direction from that parent's local position.
    /// </summary>
    public static void AddTo(SceneObject content)
    {
        var floor = content.AddChild("Floor");
        floor.Tag = GlobalDefines.TAG_TILE_FLOOR;
        floor.Layer = Layers.Floors;
        // Centred at -0.5 and 1.4 high, it spans -1.2 to 0.2, slightly above the planks' top at 0.
        floor.Add(new BoxCollider { Center = Vector3.Down * 0.5f, Size = new Vector3(Size, 1.4f, Size) });
        floor.Add(new NavFloor { Size = new Vector3(Size, 1, Size) });

        // What a player on a haven looks for to jump back.
        var landing = content.AddChild("Landing", Vector3.Up * 0.25f);
        landing.Layer = Layers.Raft;
        landing.Add(new BoxCollider { Size = new Vector3(Size, 1, Size) });

        var ends = Models.Named("Deck/End", () => DeckModels.End(Blue, Red), () => DeckModels.PlainEnd(Blue, Red));
        var bow = content.AddPart("Bow", ends);
        // The end is modelled facing -z, so the bow takes half a turn while the stern uses it as
        // is.
        bow.Transform.LocalEulerAngles = Vector3.Up * 180;
        content.Add(new DeckTrim
        {
            Planks = content.AddChild("Planks").Add(new MeshRenderer()),
            Edges =
            [
                (Vector3.Forward, [bow], AddSeam(content, yaw: 0)),
                (Vector3.Back, [content.AddPart("Stern", ends)], null),
                (Vector3.Right, AddSide(content, yaw: 0), AddSeam(content, yaw: 90)),
                (Vector3.Left, AddSide(content, yaw: 180), null),
            ],
        });
    }

    /// <summary>
    /// The ropes are modelled on the +z edge; a yaw of 90 carries them to +x.
    /// </summary>
    private static SceneObject AddSeam(SceneObject content, float yaw)
    {
        var seam = content.AddChild("Seam");
        seam.Transform.LocalEulerAngles = Vector3.Up * yaw;
        var ropes = seam.AddModel("Deck/Seam", DeckModels.Seam);
        ropes.CastsShadows = false;
        seam.Add(new DeactivateOnLowFidelity { _components = [ropes] });
        return seam;
    }

    private static SceneObject[] AddSide(SceneObject content, float yaw)
    {
        var side = content.AddPart(
            "Side", Models.Named("Deck/Side", () => DeckModels.Side(Hub), () => DeckModels.PlainSide(Hub)));
        // Wheel and waterline are children of the side, so this turn carries them along and Hub
        // serves both left and right.
        side.Transform.LocalEulerAngles = Vector3.Up * yaw;
        side.AddPart("Road Wheel", Models.Named("Deck/RoadWheel", DeckModels.RoadWheel, DeckModels.PlainRoadWheel), Hub)
            .Add(new WheelSpinner { _speed = WheelDegreesPerSecond });

        var waterline = side.AddChild("Waterline", Hub.WithY(GlobalDefines.WATER_LEVEL));
        var wake = EffectTemplates.Wake.AddTo(waterline);
        var foam = EffectTemplates.Foam.AddTo(waterline);
        var ripples = EffectTemplates.Wading.AddTo(waterline);
        foam.SetActive(false);
        ripples.SetActive(false);
        waterline.Add(new WheelTrail { _trail = wake.Transform, _particles = foam, _axel = ripples });
        // Stays off until DeckTrim finds water beyond this edge.
        side.SetActive(false);

        // The wake moves itself under the raft, so it has to be switched along with the side.
        return [side, wake];
    }
}
