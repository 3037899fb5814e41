/*
 * Saves two sheets of the same eighteen portraits, seen from different angles. Make lists
 * functions that build a character instead of finished characters, and Portrait calls one after
 * clearing the studio, so each picture has its subject alone. The sequence is walked once per
 * sheet, which builds everybody afresh the second time.
 */
namespace Driftdeck.Playtest.Gallery;

/// <summary>Everybody from the front and from behind, with their tools and their wounds.</summary>
public sealed class CharactersSheet : ISheet
{
    private const int Columns = 6;

    public void Make(Studio studio)
    {
        Func<CharacterBase>[] players =
        [
            () => PlayerHolding(player => player._batInHand),
            () => PlayerHolding(player => player._batInHandSpiked),
            () => PlayerHolding(player => player._batInHandWire),
            () => PlayerHolding(player => player._handHoldingHook),
            () => ZombieHarmed(1),
            () => ZombieHarmed(2),
        ];
        Func<CharacterBase>[] helpers =
        [
            () => HelperWho(helper => helper.ToggleAxeActive(true)),
            () => HelperWho(helper => helper.ToggleHammerActive(true)),
            () => HelperWho(helper => helper.ToggleBatActive(true)),
            .. Enumerable.Repeat(() => CharacterTemplates.Helper.Instantiate(), 3),
        ];
        // Six entries from each of the three groups fill three rows of six; another count would
        // shift the rows after it.
        var everybody = players.Concat(helpers).Concat(Enumerable.Repeat(() => ZombieHarmed(0), Columns));

        studio.Save("characters", Columns, everybody.Select(make => Portrait(studio, make, yaw: 160, pitch: 18)));
        studio.Save("characters-behind", Columns, everybody.Select(make => Portrait(studio, make, yaw: 25, pitch: 50)));
    }

    private static Photo Portrait(Studio studio, Func<CharacterBase> make, float yaw, float pitch)
    {
        studio.Clear();
        var character = make();
        studio.Run(0.1f);
        return studio.Portrait(character.SceneObject, yaw, pitch, size: 300);
    }

    private static Player PlayerHolding(Func<Player, SceneObject> tool)
    {
        var player = CharacterTemplates.Player.Instantiate();
        tool(player).SetActive(true);
        return player;
    }

    private static Helper HelperWho(Action<Helper> equip)
    {
        var helper = CharacterTemplates.Helper.Instantiate();
        equip(helper);
        return helper;
    }

    /// <summary>
    /// The number is an index into the zombie's limbs, so it must stay within that collection; Make
    /// uses 0, 1 and 2.
    /// </summary>
    private static Zombie ZombieHarmed(int harm)
    {
        var zombie = CharacterTemplates.Zombie.Instantiate();
        zombie._limbs[harm].SetActive(true);
        return zombie;
    }
}
