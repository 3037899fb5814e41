namespace Driftdeck.Content.Home;

/// <summary>Ways of putting things on a tile of home.</summary>
internal static class Furnishing
{
    private static readonly ParticleStyle Embers = Flames.Tongues with
    {
        Rate = 14,
        Box = new Vector3(0.6f, 0, 0.6f),
        Speed = (1.2f, 1.9f),
        Gravity = -3,
        Size = (0.9f, 1.4f),
    };

    private static readonly ParticleStyle Wisps = new()
    {
        Rate = 2,
        Lifetime = (1.6f, 2.2f),
        Cone = (0, 12),
        Speed = (1, 1.4f),
        Flutter = 0.3f,
        FollowsEmitter = true,
        Size = (0.6f, 1.1f),
        Colors = [Color.White, Color.Hex("#E9E4DC")],
    };

    extension(TileParts parts)
    {
        public SceneObject Put(string name, Func<Shape> shape, Vector3 place = default) =>
            Culled(parts.Content.AddPart(name, Models.Named($"Home/{name}", shape), place));

        /// <summary>Cloth and greenery, which stir in the wind.</summary>
        public SceneObject PutSwaying(string name, Func<Shape> shape, Vector3 place = default) =>
            Culled(parts.Content.AddPart(name, Models.Named($"Home/{name}", shape), place, Material.Foliage));

        /// <summary>Rugs and lawns, too flat to cast a shadow.</summary>
        public void Spread(string name, Func<Shape> shape) =>
            Culled(parts.Content.AddChild(name)).AddModel($"Home/{name}", shape).CastsShadows = false;

        /// <summary>
        /// A marked spot that opens a popup as soon as the player's foot ring reaches into its circle: the zone stops
        /// short of that by the player's own reach, at the height of the player's body.
        /// </summary>
        public void AddCounter(Component reveal, Vector3 place)
        {
            parts.AddActionCircle(place + Vector3.Up * Furniture.FloorCover);
            var zone = parts.Content.AddChild("Counter", place);
            var reach = DeckMarks.StandReach(DeckMarks.ActionCircleRadius) - CharacterTemplates.PlayerTriggerRadius;
            zone.Add(new SphereCollider { Center = Vector3.Up, Radius = reach });
            zone.Add(reveal);
        }
    }

    private static Shape StillFlame() =>
    [
        Shape.Cone(0.42f, 1.1f, Color.Hex("#FFE76A"), sides: 5),
        Shape.Cone(0.3f, 0.8f, Color.Hex("#FFC53A"), sides: 5).At(0.3f, 0, 0.12f).Mirrored(),
        Shape.Cone(0.5f, 0.35f, Color.Hex("#F03E1C"), sides: 5),
    ];

    // Home is parked and never moved back to the origin, so what stands on it can be culled by a fixed sphere; the
    // usual one holds anything a tile carries, a windmill's sails included.
    private static SceneObject Culled(SceneObject furniture)
    {
        furniture.Add(new CullingGroupMember());
        return furniture;
    }

    extension(SceneObject owner)
    {
        /// <summary>Leaping embers; a weak device shows a still flame of three tongues in their place.</summary>
        public void AddFire(Vector3 place)
        {
            var fire = owner.AddChild("Fire", place);
            fire.Add(new ParticleEmitter(Embers));
            var stillFire = owner.AddChild("Still Fire", place);
            stillFire.AddModel("Home/Still Fire", StillFlame, Material.Unlit).CastsShadows = false;
            stillFire.SetActive(false);
            owner.Add(new SwapSceneObjectOnLowFidelity { originalGO = fire, lowFiGO = stillFire });
        }

        public void AddSmoke(Vector3 place) => owner.AddChild("Smoke", place).Add(new ParticleEmitter(Wisps));
    }
}
