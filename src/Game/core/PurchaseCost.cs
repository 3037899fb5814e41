namespace VelkoEngine;

/// <summary>What something costs: nothing, an amount of a currency, real money or the watching of a video.</summary>
public struct PurchaseCost
{
    public const string LOG_TAG = "[PurchaseCost] ";

    // There is no store to ask for a price.
    private const string REAL_CURRENCY_LABEL = "$2.99";

    /// <summary>The kind of cost.</summary>
    public enum EType
    {
        NULL,
        SOFT_CURRENCY,
        HARD_CURRENCY,
        REAL_CURRENCY,
        REWARD_VIDEO_AD,
    }

    public static PurchaseCost NULL => default;

    public EType _pType { get; set; }
    public int _pHardSoftCurrencyAmount { get; set; }
    public string? _pRealCurrencyPurchaseId { get; set; }
    public string? _pRewardAdPlacementId { get; set; }

    private readonly string _pAmountText => StoredText.From(_pHardSoftCurrencyAmount);

    /// <summary>Dresses a button for a cost. An image for which there is no picture is switched off.</summary>
    public static void SetupPurchaseButtonHelper(
        IReadOnlyList<Image?>? buttonImages, IReadOnlyDictionary<EType, Sprite?[]?>? buttonSprites, Label? costText,
        PurchaseCost cost, string? rvAdText)
    {
        var sprites = buttonSprites?.GetValueOrDefault(cost._pType);
        foreach (var (index, image) in (buttonImages ?? []).Index())
        {
            if (image != null)
            {
                image.Sprite = sprites?.ElementAtOrDefault(index);
                image.Enabled = image.Sprite is not null;
            }
        }

        if (costText != null)
        {
            costText.Text = cost._pType switch
            {
                EType.SOFT_CURRENCY or EType.HARD_CURRENCY => cost._pAmountText,
                EType.REAL_CURRENCY => REAL_CURRENCY_LABEL,
                EType.REWARD_VIDEO_AD => rvAdText ?? "",
                _ => "",
            };
        }
    }

    public override readonly string ToString() => _pType switch
    {
        EType.NULL => "NULL",
        EType.SOFT_CURRENCY => "SOFT:" + _pAmountText,
        EType.HARD_CURRENCY => "HARD:" + _pAmountText,
        EType.REAL_CURRENCY => "REAL:" + _pRealCurrencyPurchaseId,
        EType.REWARD_VIDEO_AD => "RVAD:" + _pRewardAdPlacementId,
        _ => throw new InvalidOperationException("Unhandled type: " + _pType),
    };
}
