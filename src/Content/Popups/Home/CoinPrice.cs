using System.Globalization;

namespace Driftdeck.Content.Popups;

/// <summary>
/// Greys a coin button and reddens its price while the player cannot pay it, so a card one cannot afford says so
/// before it is tapped. It still answers a tap, with the note that coins are short.
/// </summary>
internal sealed class CoinPrice : Component
{
    public required ThickButton Button { get; init; }

    public required Color Affordable { get; init; }

    protected override void OnLateUpdate()
    {
        var isShort = int.TryParse(Button.Label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price)
            && price > CurrencyManager._pCoins;
        Button.Face.Color = isShort ? Palette.Grey : Affordable;
        Button.Label.Color = isShort ? Palette.Red : Palette.White;
    }
}
