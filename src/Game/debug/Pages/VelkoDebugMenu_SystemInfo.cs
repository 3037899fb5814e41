/*
 * Shows facts about the device in two columns and leads to two child pages, both built and filled
 * in the constructor. The quality page has a button for each quality name, which ends in
 * ChooseQuality; the analyser page shows scores that are worked out on first demand. Their texts
 * are functions with a refresh button, so they can be asked for again while the page is open.
 */
namespace Driftdeck.Debugging;

/// <summary>The debug page of facts about the machine, leading to its quality level and its score.</summary>
public class VelkoDebugMenu_SystemInfo : VelkoDebugMenu_TwoInfoColumns
{
    /// <summary>
    /// Null until the scores are first asked for, then kept as long as this page.
    /// </summary>
    private DeviceAnalyser? _analyser;

    public VelkoDebugMenu_SystemInfo(string menuName) : base(menuName)
    {
        AddInfoTextFunction(GetLeftDebugText, GetRightDebugText);

        var quality = new VelkoDebugMenu("QUALITY");
        quality.AddInfoTextFunction(GetQualityOutput, addTextRefreshButton: true);
        foreach (string name in Quality.Names)
        {
            quality.AddButton(name, () => ChooseQuality(name));
        }

        AddButton(quality);

        var analyser = new VelkoDebugMenu("DEVICE ANALYSER");
        analyser.AddInfoTextFunction(GetDeviceAnalyserOutput, addTextRefreshButton: true);
        AddButton(analyser);
    }

    // The game's own choice of fidelity decides, and the level is built again so that all of it draws the new way.
    private static void ChooseQuality(string name)
    {
        // Only the name equal to Quality.Low asks for low fidelity; every other name passes false,
        // so those buttons all make the same choice.
        FidelityFacade._pInstance.ChooseLowFidelity(name == Quality.Low);
        // Before the game is initialised only the choice is made. Afterwards the registered
        // updates and the manager's routines are stopped first, and the reload comes last, so that
        // they do not run on from the old level.
        if (GameManager._isInitialised)
        {
            UpdateManager.RemoveAllUpdates();
            GameManager._pInstance.StopAllRoutines();
            GameManager.ReloadCurrentLevel();
        }
    }

    /// <summary>
    /// Quality.Level serves as an index into Quality.Names, the same list the buttons are made
    /// from.
    /// </summary>
    public static string GetQualityOutput() => $"Level:{TAB}{Quality.Names[Quality.Level]}";

    /// <summary>
    /// NpotSupport and Supports3DTextures are not probed separately: both follow from whether
    /// graphics are present at all.
    /// </summary>
    public static string GetLeftDebugText() => InfoLines.Of(
        ("DeviceModel", Device.Model),
        ("DeviceName", Device.Name),
        ("DeviceType", Device.Kind),
        ("MaxTextureSize", Device.Graphics.MaxTextureSize),
        ("NpotSupport", Device.Graphics.IsPresent ? "Full" : "None"),
        ("OperatingSystem", Device.OperatingSystem),
        ("ProcessorCount", Device.ProcessorCount),
        ("ProcessorType", Device.ProcessorName),
        ("SystemMemorySize", Device.MemoryMb),
        ("SupportedRenderTargetCount", Device.Graphics.RenderTargetCount),
        ("Supports3DTextures", Device.Graphics.IsPresent),
        ("SupportsAccelerometer", Device.Has(Sensors.Accelerometer)),
        ("SupportsComputeShaders", Device.Graphics.HasComputeShaders),
        ("SupportsGyroscope", Device.Has(Sensors.Gyroscope)));

    /// <summary>
    /// Image effects, render textures, cubemaps and shadows likewise repeat the one answer of
    /// Device.Graphics.IsPresent.
    /// </summary>
    public static string GetRightDebugText() => InfoLines.Of(
        ("SupportsImageEffects", Device.Graphics.IsPresent),
        ("SupportsLocationService", Device.Has(Sensors.Location)),
        ("SupportsRenderTextures", Device.Graphics.IsPresent),
        ("SupportsRenderToCubemap", Device.Graphics.IsPresent),
        ("SupportsShadows", Device.Graphics.IsPresent),
        ("SupportsSparseTextures", Device.Graphics.HasSparseTextures),
        ("SupportsVibration", Device.Has(Sensors.Vibration)),
        ("GraphicsDeviceID", Device.Graphics.DeviceId),
        ("GraphicsDeviceName", Device.GraphicsName),
        ("GraphicsDeviceType", Device.Graphics.Api),
        ("GraphicsDeviceVendor", Device.Graphics.Vendor),
        ("GraphicsDeviceVendorID", Device.Graphics.VendorId),
        ("GraphicsDeviceVersion", Device.Graphics.Version),
        ("GraphicsMemorySize", Device.GraphicsMemoryMb),
        ("GraphicsMultiThreaded", Device.Graphics.IsMultiThreaded),
        ("GraphicsShaderLevel", Device.Graphics.ShaderLevel));

    public string GetDeviceAnalyserOutput()
    {
        // The calculation runs once, when the text is first wanted and not when the menu is built.
        // A refresh formats the same analyser again.
        if (_analyser == null)
        {
            _analyser = new DeviceAnalyser();
            _analyser.CalculateScores();
        }

        // The casts drop the fraction and do not round, so 87.9 shows as 87.
        return string.Join(
            NEW_LINE,
            $"OVERALL SCORE: {(int)_analyser._pOverallScore}",
            $"Processor Score: {(int)_analyser._pProcessorScore}",
            $"RAM Score: {(int)_analyser._pRAMScore}",
            $"Graphics RAM Score: {(int)_analyser._pGraphicsRAMScore}");
    }
}
