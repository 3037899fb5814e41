namespace Driftdeck.Debugging;

/// <summary>A debug page that jumps to the first level of each biome, on a fresh raft.</summary>
public class LevelSelect : Component
{
    private VelkoDebugMenu? _page;

    public void Init(GameManager.BiomeParams[] biomeParams)
    {
        if (biomeParams.Length == 0 || _page != null)
        {
            return;
        }

        _page = new VelkoDebugMenu("Levels");
        foreach ((int level, GameManager.BiomeParams biome) in biomeParams.Index().Skip(1))
        {
            _page.AddButton($"{biome._biome} ({level})", () => JumpTo(level));
        }

        VelkoDebugMenuManager.RegisterRootDebugMenu(_page);
    }

    protected override void OnDestroy()
    {
        if (_page != null)
        {
            VelkoDebugMenuManager.UnregisterRootDebugMenu(_page);
        }
    }

    private static void JumpTo(int level)
    {
        // The page can stay open through a reload, when there is no level to leave.
        if (!GameManager._isInitialised)
        {
            return;
        }

        UpdateManager.RemoveAllUpdates();
        GameManager._pInstance.StopAllRoutines();
        GameManager.SetLevelIndex(level);
        GameManager.ReloadCurrentLevel();
        GameManager._pSaveData.ClearLevelTileData();
    }
}
