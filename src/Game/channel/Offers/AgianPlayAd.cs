/*
 * RefreshUI copies a bonus into the panel's fields and shows its amount and icon, and OnOkButon
 * pays from those fields and hides the panel, so RefreshUI has to run before each showing.
 */
namespace Driftdeck.Channel;

/// <summary>The play-again panel. Its only button grants the bonus.</summary>
public class AgianPlayAd : Component
{
    public Image _icon = null!;
    public Label _text = null!;
    public Sprite goldIcon = null!;
    public Sprite woodIcon = null!;
    public Sprite metalIcon = null!;
    public Sprite ropeIcon = null!;

    private ActiveType _type;
    private GlobalDefines.EResourceType _resourceType;
    private int _price;

    public void RefreshUI(AgainPlayInfo info)
    {
        _type = info.m_type;
        _resourceType = info.resourceType;
        _price = info.m_price;
        _text.Text = $"{_price}";
        if (_type == ActiveType.金币)
        {
            _icon.Sprite = goldIcon;
        }
        else
        {
            refreshIcon();
        }
    }

    /// <summary>
    /// A resource other than these three keeps the icon already shown, because the last arm assigns
    /// the current sprite back to itself.
    /// </summary>
    public void refreshIcon() => _icon.Sprite = _resourceType switch
    {
        GlobalDefines.EResourceType.WOOD => woodIcon,
        GlobalDefines.EResourceType.METAL => metalIcon,
        GlobalDefines.EResourceType.ROPE => ropeIcon,
        _ => _icon.Sprite,
    };

    public void OnOkButon()
    {
        _type.Grant(_resourceType, _price);
        SceneObject.SetActive(false);
    }
}
