using Driftdeck.Content.Tiles;
using static Driftdeck.Scenario.Tests.World.TestLevel;

namespace Driftdeck.Scenario.Tests.World;

public class ChestTests
{
    private static bool IsOffering => ScreenOverlayChest._pInstance._pIsShowing;

    [Fact]
    public void A_chest_whose_video_was_skipped_offers_nothing_more_and_gives_its_effect_back() =>
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel();
            var chest = WalkIntoChest();
            var effects = Scene.FindAll<ParticleEmitter>(includeInactive: true).Where(IsPooledImpact).ToList();

            level.Do("press ScreenOverlayChest/Watch", "wait 1", "press LocalVideo/Skip");
            Frames.Until(() => !IsOffering);
            chest.Remove();
            chest.Open();
            Frames.Until(() => IsOffering || chest == null);
            Frames.Run(3);

            Assert.Equal((false, 0), (IsOffering, Wood));
            Assert.NotEmpty(effects);
            Assert.All(effects, effect => Assert.Equal(Vector3.One, effect.Transform.LocalScale));
            Assert.DoesNotContain(effects, effect => effect == null);
        });

    [Fact]
    public void A_chest_pays_in_full_for_a_video_even_if_it_is_told_to_go_meanwhile() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel();
        var chest = WalkIntoChest();
        level.Do("press ScreenOverlayChest/Watch", "wait 3.5", "press LocalVideo/Collect", "wait 0.2");
        chest.Remove();
        Frames.Until(() => chest == null);
        Frames.Run(1);

        Assert.Equal(GameManager.ZorvMapping.resource_chest_reward_amount, Wood);
    });

    private static bool IsPooledImpact(ParticleEmitter effect) =>
        effect.Transform.IsChildOf(ObjectPool._pInstance._impactPfxPool!.Transform);

    private static Chest WalkIntoChest()
    {
        GameManager._pInstance.SpawnChest(TileOf(TilePlan.Free(0, 0).Id));
        var chest = Scene.Find<Chest>()!;
        Stand(chest.Transform.Position);
        Frames.Until(() => IsOffering);
        Frames.Run(1);
        return chest;
    }
}
