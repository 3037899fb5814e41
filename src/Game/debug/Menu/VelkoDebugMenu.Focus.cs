namespace Driftdeck.Debugging;

// A page is worked by touch: to a focus navigator it offers no elements, and only shuts off what lies beneath it.
public partial class VelkoDebugMenu : DpadUI.IScreen
{
    /// <summary>A button of a page, or a piece of one, that can take the focus.</summary>
    public interface IDpadUIButton : DpadUI.IElement
    {
        VelkoDebugMenu _pMenu { get; }
        string _pButtonId { get; }

        DpadUI.IScreen DpadUI.IElement._pScreen => _pMenu;
        int DpadUI.IElement._pDepth => 0;
        bool DpadUI.IElement._pIsVisible => true;

        void SetRect(Rect rect);

        void DpadUI.IElement.RefreshRect()
        {
        }

        void DpadUI.IElement.OnGainedFocus()
        {
        }

        void DpadUI.IElement.OnLostFocus()
        {
        }
    }

    int DpadUI.IScreen._pElementCount => 0;
    DpadUI.IElement? DpadUI.IScreen._pInitialFocusElement => null;
    bool DpadUI.IScreen._pIsBlocking => true;
    bool DpadUI.IScreen._pIsScrollingHorizontal => false;
    bool DpadUI.IScreen._pIsScrollingVertical => true;

    DpadUI.IElement? DpadUI.IScreen.GetElement(int i) => null;

    bool DpadUI.IScreen.GetBlockingElementDepth(out int blockingElementDepth)
    {
        blockingElementDepth = -1;
        return false;
    }

    void DpadUI.IScreen.OnElementGainedFocus(DpadUI.IElement element)
    {
    }

    void DpadUI.IScreen.OnElementLostFocus(DpadUI.IElement element)
    {
    }
}
