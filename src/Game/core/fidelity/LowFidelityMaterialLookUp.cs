/*
 * Answers from a dictionary once Initialise has run, and by searching the rows before that. A
 * material without a row gives null either way, as does a row without a cheaper material. The
 * dictionary is a snapshot, so rows replaced later count only after another Initialise.
 */
namespace Driftdeck.Core;

/// <summary>The shared table of cheaper materials. The first row for a material counts.</summary>
public sealed class LowFidelityMaterialLookUp : VelkoScriptableSingleton<LowFidelityMaterialLookUp>
{
    public Row[] _rows = [];

    private Dictionary<Material, Material?>? _dict;

    public override void Initialise()
    {
        base.Initialise();
        // A null key would make ToDictionary throw, and so would a repeated one. DistinctBy keeps
        // the earliest row, which matches what the slow search finds.
        _dict = _rows
            .Where(row => row._normalMaterial is not null)
            .DistinctBy(row => row._normalMaterial)
            .ToDictionary(row => row._normalMaterial!, row => row._loFiMaterial);
    }

    public Material? GetLowFidelityMaterial(Material? normalMaterial) =>
        normalMaterial is null ? null
        : _dict is null ? GetLoFiMaterial_Slow(normalMaterial)
        : GetLoFiMaterial_Fast(normalMaterial);

    private Material? GetLoFiMaterial_Fast(Material normalMaterial) => _dict!.GetValueOrDefault(normalMaterial);

    private Material? GetLoFiMaterial_Slow(Material normalMaterial) =>
        Array.Find(_rows, row => row._normalMaterial == normalMaterial)?._loFiMaterial;

    /// <summary>A material and its stand-in.</summary>
    public sealed record Row(Material? _normalMaterial, Material? _loFiMaterial);
}
