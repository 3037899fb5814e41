namespace Driftdeck.Content.People;

public static partial class CharacterTemplates
{
    private const float ZombieWadingSpeed = 4;
    private const float ZombieDeckSpeed = 2;

    private static readonly float[] ZombieSizes = [1, 0.92f, 1.07f];

    // A sickly lime, brighter than the skin, so that a boarder behind a crane reads as a zombie and not as the hero.
    private static readonly Color ZombieSeenThroughColor = Color.Hex("#A6F05A").WithAlpha(0.55f);

    private static int _zombiesMade;

    /// <summary>Each copy has the next look and size, so that a crowd does not look stamped out.</summary>
    public static Template<Zombie> Zombie { get; } = new("Zombie", BuildZombie);

    private static void BuildZombie(SceneObject root)
    {
        var number = _zombiesMade++;
        AddPresence(root, GlobalDefines.TAG_ZOMBIE, radius: 0.7f, ZombieDeckSpeed);
        var body = new ZombieBody(root, ZombieLook.All[number % ZombieLook.All.Length]);
        body.Model.Transform.LocalScale = new Vector3(ZombieSizes[number % ZombieSizes.Length]);
        body.Model.Add(new Murk());
        body.Model.Add(new SeenThroughInPlay(
            body.Model.Add(new SeenThrough { Color = ZombieSeenThroughColor, Enabled = false }), IsOnDeck));

        Embody(root, body, new Zombie
        {
            _moveSpeed = ZombieWadingSpeed,
            _moveSpeedOnRaft = ZombieDeckSpeed,
            _maxHealth = ZombieBody.StatesOfHarm,
            _limbs = [.. Enumerable.Range(0, ZombieBody.StatesOfHarm).Select(harm => AddStateOfHarm(root, body, harm))],
            _ftueArrow = AddCallout(root, "Arrow", DrawArrow),
        });
    }

    // Aboard, or hanging on the edge, it is one the player must deal with, among stations tall enough to hide it; one
    // wading towards the raft is not, and would only flicker through the deck.
    private static bool IsOnDeck(CharacterBase zombie) => zombie.GetBehaviour() switch
    {
        BehaviourBase.EBehaviour.ZOMBIE_MOVE_ON_RAFT or BehaviourBase.EBehaviour.ZOMBIE_ATTACK
            or BehaviourBase.EBehaviour.TAKE_DAMAGE => true,
        BehaviourBase.EBehaviour.ZOMBIE_BOARD_RAFT =>
            GameManager._pRaft != null && zombie.Transform.Parent == GameManager._pRaft.Transform,
        _ => false,
    };

    private static void DrawArrow(WorldTag tag)
    {
        var arrow = tag.AddIcon(Icons.ArrowDown, 96).Tinted(Palette.Red).SceneObject;
        tag.With(new ShownWhile(arrow, () => GameManager._gameState != GameManager.EGameState.HELICOPTER_RESCUE));
    }

    // The rules show one object for each state; all three dress the same skeleton.
    private static SceneObject AddStateOfHarm(SceneObject root, ZombieBody body, int harm)
    {
        var state = root.AddChild($"Harm{harm}");
        state.SetActive(harm == 0);
        state.Add(new WhenShown(() => body.ShowHarm(harm)));
        return state;
    }
}
