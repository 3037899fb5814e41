/*
 * Builds a card for each tile type that the spawner offers and passes the pressed one to
 * TileSpawner.SpawnTile. _pTileSpawner must be set before the popup is shown, and _pTile before a
 * card is pressed, because exit clears it. Every way of finishing runs through OnEndSpawn, which
 * stops the purchase on the tile and starts a short cooldown against reopening.
 */
using static Driftdeck.World.TileSpawner;

namespace Driftdeck.Screens;

/// <summary>Lets the player choose which blueprint to build on a spawner tile.</summary>
public class ScreenOverlayTileSpawner : GamePopup<ScreenOverlayTileSpawner>
{
    private const float RESHOW_SECONDS = 1f;

    public Template<TileSpawnerOption> _tileSpawnerOption = null!;

    /// <summary>
    /// The Clock.Time before which OnShowScreen refuses to open.
    /// </summary>
    private float _showCooldownTime;
    private Tile? _putAwayTile;

    public Tile? _pTile { get; set; }

    public TileSpawner _pTileSpawner { get; set; } = null!;

    public void SpawnMovementTile() => Spawn(SpawnType.Movement, _pTileSpawner._movementTileType);

    public void SpawnDefenceTile() => Spawn(SpawnType.Defence, _pTileSpawner._defenceTileType);

    public void SpawnCollectionTile() => Spawn(SpawnType.Collection, _pTileSpawner._collectionTileType);

    public void OnBtnSpawn() => OnEndSpawn();

    /// <summary>Cards put away by the back key stay away until the player has turned from their plot.</summary>
    public bool IsPutAway(Tile tile) => _putAwayTile == tile;

    public void ForgetPutAway(Tile tile)
    {
        // Another tile's call leaves the mark alone, so turning from one plot doesn't bring back
        // the cards of another.
        if (_putAwayTile == tile)
        {
            _putAwayTile = null;
        }
    }

    // The cards have no close button: the back key puts them away as stepping off the plot does.
    protected override bool CloseOnBackKey()
    {
        // Copied first, because OnExitScreen sets _pTile to null and ending the spawn may lead
        // there.
        var tile = _pTile;
        OnEndSpawn();
        _putAwayTile = tile;
        return true;
    }

    public void OnEndSpawn()
    {
        PlayClick();
        // Put away at 10 s, the cards can't show again before 11 s.
        _showCooldownTime = Clock.Time + RESHOW_SECONDS;
        if (_pTile != null)
        {
            _pTile.StopPurchasing();
        }
    }

    private Transform _pCards => _screenSafeRect != null ? _screenSafeRect.Transform : Transform;

    /// <summary>The screen's safe rect holds the cards and nothing else.</summary>
    public void ClearSpawnOptions() => CardList.Clear(_pCards);

    protected override void OnShowScreen()
    {
        // Within the cooldown the popup ends before the base class fades the joystick and before
        // any cards are built.
        if (Clock.Time < _showCooldownTime)
        {
            EndFlow();
            return;
        }

        if (ScreenOverlayChest._pInstance.IsShowing())
        {
            ScreenOverlayChest._pInstance.OnBtnClose(false);
        }

        base.OnShowScreen();
        ClearSpawnOptions();
        TileSpawner spawner = _pTileSpawner;
        // Must come before the cards, which read the types and blueprints from the spawner.
        spawner.ChooseTileTypes();
        AddCard(spawner._movementTileType, spawner._movementTileBlueprint, SpawnMovementTile);
        AddCard(spawner._defenceTileType, spawner._defenceTileBlueprint, SpawnDefenceTile);
        AddCard(spawner._collectionTileType, spawner._collectionTileBlueprint, SpawnCollectionTile);
    }

    protected override void OnExitScreen()
    {
        _pTile = null;
        base.OnExitScreen();
    }

    private void AddCard(TileType type, GameManager.BlueprintParams? blueprint, Action spawn)
    {
        // A blank type or a missing blueprint gets no card, so the row may hold fewer than three.
        if (type == TileType.Blank || blueprint == null)
        {
            return;
        }

        TileSpawnerOption card = _tileSpawnerOption.Instantiate(_pCards);
        card._spawnerIconImg.Sprite = blueprint._icon;
        card._spawnerButton.Clicked += spawn;
    }

    private void Spawn(SpawnType group, TileType type)
    {
        // Without a tile nothing is built, but the press still clicks and starts the cooldown.
        if (_pTile != null)
        {
            _pTileSpawner.SpawnTile(group, type, _pTile, false);
        }

        OnBtnSpawn();
    }
}
