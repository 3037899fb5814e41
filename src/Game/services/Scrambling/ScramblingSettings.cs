namespace Driftdeck.Services;

/// <summary>What both ends must agree on to scramble text. The game registers it as an asset under this name.</summary>
/// <param name="keyDefault">Sixteen different small letters, one for each hexadecimal digit.</param>
/// <param name="offset">Added to the code of every character.</param>
public sealed record ScramblingSettings(string keyDefault, int offset)
{
    public static ScramblingSettings _pInstance => Assets.Load<ScramblingSettings>(nameof(ScramblingSettings))
        ?? throw new InvalidOperationException($"The asset \"{nameof(ScramblingSettings)}\" is not registered.");
}
