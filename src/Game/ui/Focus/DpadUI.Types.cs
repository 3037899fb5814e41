namespace VelkoEngine;

public sealed partial class DpadUI
{
    public delegate void DOnFocusElementChanged(IElement? oldFocusElement, IElement? newFocusElement);

    /// <summary>A screen whose elements can take the focus.</summary>
    public interface IScreen
    {
        int _pElementCount { get; }
        IElement? _pInitialFocusElement { get; }

        /// <summary>Higher is on top.</summary>
        int _pDepth { get; }

        /// <summary>Whether it keeps the focus from every screen below it.</summary>
        bool _pIsBlocking { get; }

        bool _pIsScrollingHorizontal { get; }
        bool _pIsScrollingVertical { get; }

        IElement? GetElement(int i);

        /// <summary>True when it keeps the focus from lower elements on screens of its own depth.</summary>
        bool GetBlockingElementDepth(out int blockingElementDepth);

        void OnElementGainedFocus(IElement element);

        void OnElementLostFocus(IElement element);
    }

    /// <summary>Something that can take the focus.</summary>
    public interface IElement
    {
        IScreen? _pScreen { get; }

        /// <summary>In screen pixels, as of the last <see cref="RefreshRect"/>.</summary>
        Rect _pRect { get; }

        int _pDepth { get; }
        bool _pIsVisible { get; }

        void RefreshRect();

        void OnGainedFocus();

        void OnLostFocus();
    }
}
