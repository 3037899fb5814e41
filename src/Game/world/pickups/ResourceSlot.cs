using System.Globalization;

namespace Driftdeck.World;

/// <summary>The HUD's counter for one resource.</summary>
public sealed class ResourceSlot : Component
{
    public Image? _img;
    public Label? _amountText;

    public Vector3 _pPosition => Transform.Position;

    public void Setup(Sprite? icon, int amount)
    {
        if (_img != null)
        {
            _img.Sprite = icon;
        }

        Refresh(amount);
    }

    public void Refresh(int amount)
    {
        if (_amountText != null)
        {
            _amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
