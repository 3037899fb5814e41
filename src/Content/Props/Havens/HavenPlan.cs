using Driftdeck.Content.Tiles;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Content.Props;

/// <summary>One haven to meet: a site, who waits there and what lies about.</summary>
internal sealed record HavenPlan(HavenSite Site)
{
    private const int NavArea = 5;
    private const float LootRadius = 6.5f;
    private const float SurvivorSpacing = 2.7f;

    /// <summary>
    /// From the tripwire that docks the raft to the deck. The raft coasts up to 4 past the wire, and the slowest one
    /// must still stop within a jump.
    /// </summary>
    private const float StoppingRoom = 5;

    /// <summary>From the start tile's lane to the outer edge of the widest raft.</summary>
    private const float RaftHalfWidth = 2.5f * TILE_SIZE;

    // Ahead faster than a raft at full speed sails, so that while they are in the air no piece meets the deck that
    // broke the haven.
    private static readonly Vector3 DebrisPush = new(0, 9, 18);

    public int Survivors { get; init; } = 1;

    /// <summary>Of a lone survivor being there; below 0 there is only ever loot.</summary>
    public float SurvivorChance { get; init; } = 1;

    public bool HasChest { get; init; }

    /// <summary>How far to the right of the start tile's lane the middle of the site lies.</summary>
    public float X { get; init; }

    public (int Least, int Most) Wood { get; init; }
    public (int Least, int Most) Metal { get; init; }
    public (int Least, int Most) Rope { get; init; }

    public static implicit operator Template(HavenPlan plan)
    {
        plan.Site.Prepare();
        return new Template($"SafeHaven {plan.Site.Name}", plan.Build);
    }

    private static Vector3 MiddleOf(Rect area) => area.Center.X0Z;

    private static Vector3 SizeOf(Rect area, float height) => new(area.Width, height, area.Height);

    private static SafeHaven.SafeHavenResource Heap(EResourceType type, (int Least, int Most) amount) =>
        new() { _resourceType = type, _minAmount = amount.Least, _maxAmount = amount.Most };

    private static void Block(SceneObject owner, Rect area) =>
        owner.AddChild("Obstacle", MiddleOf(area)).Add(new NavObstacle { Size = SizeOf(area, 2) });

    private static FallingPart AddLoose(SceneObject root, LoosePiece piece)
    {
        const float Footprint = 1.5f;
        var part = root.AddPart(
            piece.Name,
            Models.Named($"Havens/{piece.Name}", piece.Shape, Timberwork.Plainly(piece.Shape)),
            new Vector3(piece.X, 0, piece.Z));
        part.Transform.LocalEulerAngles = Vector3.Up * piece.Yaw;
        Block(root, new Rect(piece.X - Footprint / 2, piece.Z - Footprint / 2, Footprint, Footprint));
        return part.Add(new FallingPart());
    }

    private static SceneObject AddEffects(SceneObject root, string name, (Template, Vector3, float)[] effects)
    {
        var group = root.AddChild(name);
        foreach (var (effect, place, size) in effects)
        {
            effect.AddTo(group, place).Transform.LocalScale = new Vector3(size);
        }

        return group;
    }

    private void Build(SceneObject root)
    {
        var deck = new Bounds(MiddleOf(Site.Floors[0]), Vector3.Zero);
        Array.ForEach(Site.Floors, floor => deck.Encapsulate(new Bounds(MiddleOf(floor), SizeOf(floor, 3))));
        AddTriggers(root, deck, X);
        AddFloors(root);
        AddStructure(root, deck);
        AddCastaways(root);

        var loose = Array.ConvertAll(Site.Loose, piece => AddLoose(root, piece));
        var haven = root.Add(new SafeHaven
        {
            _xPos = X,
            _helperChance = SurvivorChance,
            _resourceSpawnRadius = LootRadius,
            _resources = new() { _resource = Array.FindAll(Loot(), heap => heap._maxAmount > 0) },
            _shakeObjs = Array.ConvertAll(loose, part => part.Transform),
            _rigidBodies = loose,
        });
        root.Add(new WorldResetMember());
        root.Add(new HavenKind(Site.SearchHint));
        root.Add(new HavenLife(haven, AddEffects(root, "Signs of Life", Site.Effects), AddSmash(root)));
        AddPlea(root, haven);
    }

    private void AddPlea(SceneObject root, SafeHaven haven)
    {
        if (Site.Plea is { } plea)
        {
            var sign = root.AddPart("Plea", Models.Named($"Havens/{Site.Name} Plea", plea, Timberwork.Plainly(plea)));
            root.Add(new ShownWhile(sign, () => haven._pHasHelper && haven._pState != SafeHaven.EState.DESTROYED));
        }
    }

    /// <param name="x">How far the site lies to the right of the start tile's lane.</param>
    private static void AddTriggers(SceneObject root, Bounds deck, float x)
    {
        (root.Tag, root.Layer) = (TAG_SAFE_HAVEN, Layers.Havens);

        // A ray ignores a collider that it starts in, so the wire is thin and the deck has a trigger of its own.
        var wire = deck.Center.WithZ(HavenSite.Front - StoppingRoom + 0.1f);
        root.Add(new BoxCollider { Center = wire, Size = deck.Size.WithZ(0.2f) });
        root.Add(new BoxCollider { Center = deck.Center, Size = deck.Size });

        // The whole bow of the widest raft faces the haven, so a player at any tile of it who looks ahead finds it.
        var abreast = deck.Size.WithX(2 * RaftHalfWidth);
        root.Add(new BoxCollider { Center = deck.Center.WithX(-x), Size = abreast });

        // Below every deck and ray: this one only clears the trees from the site, its sides and the water before
        // it, where a crown would stand between the camera and the deck.
        var clearing = deck.Size.WithY(1) + new Vector3(16, 0, 20);
        root.Add(new BoxCollider { Center = deck.Center.WithY(-3.5f), Size = clearing });
    }

    private static SceneObject AddSmash(SceneObject root)
    {
        var smash = AddEffects(root, "Smash",
        [
            (EffectTemplates.Splinters, new Vector3(0, 0, HavenSite.Front), 2.2f),
            (EffectTemplates.Splash, new Vector3(-5, -4, -2), 3),
            (EffectTemplates.Splash, new Vector3(5, -4, 2), 3),
        ]);
        smash.SetActive(false);
        return smash;
    }

    private void AddFloors(SceneObject root)
    {
        var margin = Site.IsSheer ? CharacterTemplates.FootRingRadius : 0;
        root.Add(new NavSurface { Area = NavArea, EdgeMargin = margin });
        foreach (var floor in Site.Floors)
        {
            root.AddChild("Floor", MiddleOf(floor)).Add(new NavFloor { Size = SizeOf(floor, 1) });
        }

        Array.ForEach(Site.Obstacles, area => Block(root, area));
    }

    private void AddStructure(SceneObject root, Bounds deck)
    {
        var structure = root.AddChild("Structure");
        foreach (var mesh in Site.StructureMeshes)
        {
            structure.AddPart("Part", mesh);
        }

        structure.Add(new BoxCollider { Center = deck.Center, Size = deck.Size });
        structure.Add(new Fracture { Push = DebrisPush, Back = Vector3.Back });
        structure.Add(new Destructable());
    }

    private void AddCastaways(SceneObject root)
    {
        // Abreast at the edge, so that all have jumped by the time the first aboard sets the raft going. A lone one
        // stands aside, clear of the player's landing and of the tutorial's arrow.
        for (var i = 0; i < Survivors; i++)
        {
            var place = new Vector3((1 - i) * SurvivorSpacing, 0, HavenSite.Front + 1.8f);
            CharacterTemplates.Helper.AddTo(root, place).Transform.LocalEulerAngles = Vector3.Up * 180;
        }

        if (HasChest)
        {
            var chest = PropTemplates.Chest.AddTo(root, Site.ChestPlace + Vector3.Up * TreasureChest.Lift);
            TreasureChest.StandInTheWay(chest);
        }
    }

    private SafeHaven.SafeHavenResource[] Loot() =>
        [Heap(EResourceType.WOOD, Wood), Heap(EResourceType.METAL, Metal), Heap(EResourceType.ROPE, Rope)];
}
