namespace Driftdeck.Channel;

/// <summary>The areas that a guided tour can point out.</summary>
public enum MaskType
{
    元素选择,
    指挥部按钮,
    升级指挥部,
    再次升级,
    查看角色,
    选择角色,
    升级角色,
    取消元素,
}

/// <summary>The highlight of one area, and the label whose text a caller may change.</summary>
public sealed class MaskInfo
{
    public bool isChangeTxt;
    public MaskType m_type;
    public SceneObject Image_item = null!;
    public Label Txt_item = null!;
}

/// <summary>Highlights one area of the screen at a time.</summary>
public sealed class MaskContorler : Component
{
    public static MaskContorler? mask_instance;

    public List<MaskInfo> m_maskInfos = [];

    public void showMask(MaskType _type, string _text = "", bool _ischange = false)
    {
        hide();
        if (m_maskInfos.Find(info => info.m_type == _type) is not { } mask)
        {
            return;
        }

        mask.Image_item.SetActive(true);
        if (mask.isChangeTxt && _ischange)
        {
            mask.Txt_item.Text = _text;
        }
    }

    public void hide() => m_maskInfos.ForEach(info => info.Image_item.SetActive(false));

    protected override void OnCreate() => mask_instance = this;
}
