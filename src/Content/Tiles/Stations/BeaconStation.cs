/*
 * Furnishes a tile with a landing pad, a mast that can be shown broken or repaired, a chest and a
 * panel of repair costs. Furnish starts with AddPad, which creates the SosBeacon, and the later
 * steps store what they build in that beacon's fields. The beacon sits on the tile's root, while
 * its props go into the content that is shown only when the tile is unlocked. The broken mast
 * starts visible; the repaired mast, the arrow and the chest start switched off.
 */
using RepairType = Driftdeck.World.SosBeacon.RepairRequirement.ERepeairRequirementType;

namespace Driftdeck.Content.Tiles;

/// <summary>The landing pad with the radio mast that calls the helicopter.</summary>
internal static class BeaconStation
{
    private static readonly Vector3 PadPlace = new(0.8f, 0, 0.7f);
    private static readonly Vector3 MastPlace = new(-2.1f, 0, -1.8f);
    private static readonly Vector3 ChestPlace = new(2.3f, TreasureChest.Lift, -2.5f);

    private static readonly ParticleStyle Signal = new()
    {
        Rate = 1.4f,
        Lifetime = 1.4f,
        Spin = 0,
        FollowsEmitter = true,
        Mesh = Specks.Ring,
        Material = Material.Translucent,
        Facing = Facing.Eye,
        Size = 6,
        SizeOverLife = ParticleStyle.Spread,
        Colors = [Color.Hex("#FFF2B0")],
    };

    /// <summary>
    /// A wide cone and gravity make the sparks fly out and fall back: at speed 5 straight up, one
    /// peaks after about 0.4 seconds, roughly 1 unit high. The wisps have a narrow cone and no
    /// gravity set, so they rise from the same spot.
    /// </summary>
    private static readonly ParticleStyle Sparks = new()
    {
        Rate = 7,
        Lifetime = (0.3f, 0.6f),
        Cone = (0, 70),
        Speed = (2, 5),
        Gravity = 12,
        FollowsEmitter = true,
        Mesh = Specks.Star,
        Material = Material.Translucent,
        Facing = Facing.Eye,
        Size = (0.4f, 0.8f),
        Colors = [TilePaints.Yellow, Color.White],
    };

    private static readonly ParticleStyle Wisps = new()
    {
        Rate = 2.5f,
        Lifetime = (1.2f, 1.7f),
        Cone = (0, 14),
        Speed = (1.1f, 1.6f),
        Flutter = 0.3f,
        FollowsEmitter = true,
        Size = (0.5f, 0.9f),
        Colors = [Color.Hex("#6F7480"), Color.Hex("#9197A3")],
    };

    /// <summary>
    /// Icon and caption are left blank here, because one template serves each requirement. They
    /// meet at x = 2 (-38 + 40 and 42 - 40). The bounce sits on the inner face, leaving the outer
    /// rect to the row's layout.
    /// </summary>
    private static readonly Template Badge = new("Requirement", badge =>
    {
        var face = badge.AsRect(150, 76).AddRect("Face");
        face.AddIcon(null, 80).At(-38, 0);
        face.AddCaption("", 54, 80, 76).At(42, 0).Wraps = false;
        face.With(new ReactBounce());
    });

    public static void Furnish(TileParts parts, GlobalDefines.EResourceType[] besidesCoins)
    {
        var beacon = AddPad(parts);
        // Coins come first, then the resources in the order given; an empty array leaves coins
        // alone. Only the kinds are set here, not the amounts.
        beacon._repairRequirements =
        [
            new SosBeacon.RepairRequirement { _repairType = RepairType.COINS },
            .. besidesCoins.Select(resource =>
                new SosBeacon.RepairRequirement { _repairType = RepairType.RESOURCE, _resourceRepairType = resource }),
        ];

        // Both masts hang from one holder at the same place, so showing one and hiding the other
        // swaps them without moving anything.
        var mast = parts.Content.AddChild("Mast", MastPlace);
        beacon._beaconBroken = AddBrokenMast(mast);
        beacon._beaconFixed = AddFixedMast(mast);
        beacon._beaconFixed.SetActive(false);
        // The sounds are on the holder rather than on either mast, so hiding a mast doesn't switch
        // off its sound's object.
        beacon._brokenAS = mast.Add(SoundBank.BeaconBroken());
        beacon._fixedAS = mast.Add(SoundBank.BeaconFixed());
        parts.AddObstacle(MastPlace.X, MastPlace.Z, 1.8f, 1.8f);

        beacon._ftueArrow = PropTemplates.TutorialArrow.AddTo(parts.Content, PadPlace + Vector3.Up * 3);
        beacon._ftueArrow.SetActive(false);
        beacon._sosCoinChest = PropTemplates.Chest.AddTo(parts.Content, ChestPlace);
        beacon._sosCoinChest.Require<Chest>()._pIsBeaconChest = true;
        beacon._sosCoinChest.SetActive(false);
        AddPanel(parts, beacon);
    }

    private static SosBeacon AddPad(TileParts parts)
    {
        parts.Content.AddPart("Pad", Models.Named("Beacon/Pad", BeaconModels.Pad), PadPlace);
        // Raised by the pad's height, or the ring would be buried in the pad. It is drawn at the
        // default radius, the same constant that _standRadius is worked out from below; a
        // different radius has to be given to both.
        var circle = parts.AddActionCircle(PadPlace + Vector3.Up * BeaconModels.PadHeight);
        return parts.Root.Add(new SosBeacon
        {
            _standPoint = circle.Transform,
            _standRadius = DeckMarks.StandReach(DeckMarks.ActionCircleRadius),
        });
    }

    private static SceneObject AddBrokenMast(SceneObject holder)
    {
        var mast = holder.AddPart("Broken", Models.Named("Beacon/Broken", BeaconModels.Broken));
        // A child of the broken mast, so sparks and smoke vanish when that mast is hidden.
        mast.AddChild("Short Circuit", Vector3.Up * BeaconModels.BreakHeight).Add(new ParticleEmitter(Sparks, Wisps));
        return mast;
    }

    private static SceneObject AddFixedMast(SceneObject holder)
    {
        var mast = holder.AddPart("Fixed", Models.Named("Beacon/Fixed", BeaconModels.Fixed));
        // A part of its own, so that the idle turn of 110 degrees a second, about 3.3 seconds a
        // round, leaves the mast and cabinet still.
        var head =
            mast.AddPart("Head", Models.Named("Beacon/Head", BeaconModels.Head), Vector3.Up * BeaconModels.MastHeight);
        head.Add(new Idling { DegreesPerSecond = 110 });
        head.AddChild("Signal", Vector3.Up * 0.9f).Add(new ParticleEmitter(Signal));
        return mast;
    }

    private static void AddPanel(TileParts parts, SosBeacon beacon)
    {
        var tag = parts.Content.AddWorldTag("Repair Costs", PadPlace + Vector3.Up * 6.5f);
        // The panel is transparent but still active; the beacon gets this group below and can fade
        // it in.
        tag.Group.Alpha = 0;
        tag.Root.Add(new ShowsACost());
        // The width of 1 is only a start, as the row has no badges yet and fits itself to them.
        // Two badges make 24 + 150 + 14 + 150 + 24 = 362.
        var row = tag.AddRect("Row", 1, 108).With(new StackLayout
        {
            Axis = Axis.Horizontal,
            Spacing = 14,
            Padding = new Insets(24, 24, 0, 0),
            FitsContent = true,
        });
        // The background belongs to the row itself, so it grows with the badges; as a child it
        // would be laid out beside them.
        row.With(new Image { Sprite = Skins.Pill, Color = Palette.Ink.WithAlpha(0.85f) });

        beacon._requirementsCanvas = tag.Group;
        beacon._requrementParentTransform = row.Transform;
        beacon._requirementPrefab = Badge;
        beacon._coinIconScale = 1;
    }
}
