/*
 * Runs a two-step review dialog drawn in the GUI pass. CheckRequestReview opens the offer unless
 * NEVER is stored; OnGUI or the back key then answers it through OnOfferAnswered, and YES leads on
 * to the review dialog. An opened flow ends in EndReviewFlow, which calls the waiting callback.
 * _reviewFlowState says which dialog is up and bars a second request meanwhile. Initialize must
 * run first, because its OnGUIProvider component supplies the drawing and the back key.
 */
using Driftdeck.UI;
using static VelkoEngine.InAppReview.InAppReviewFacade;

namespace VelkoEngine.InAppReview;

/// <summary>An on-screen stand-in for a store's review prompt. It never asks again after "NEVER".</summary>
public sealed class InAppReviewSystem_Dummy : IReviewSystem
{
    /// <summary>Which dialog is up.</summary>
    public enum EReviewFlowState
    {
        NULL,
        OFFER,
        REVIEW,
    }

    /// <summary>The player's last answer. The numbers are stored.</summary>
    public enum EOfferResponse
    {
        NULL,
        YES,
        NO,
        NEVER,
    }

    private const float BUTTON_SIZE_RELTO_SCREEN = 0.2f;
    private const float BUTTON_SPACING_RELTO_SIZE = 0.2f;
    private const float TITLEBAR_HEIGHT_RELTO_SCREEN = 0.1f;
    private const float TITLEBAR_OFFSET_RELTO_HEIGHT = 1;
    private const float TEXT_SIZE_RELTO_BUTTON = 0.25f;

    private readonly PlayerPrefsValue<EOfferResponse> _lastOfferResponse =
        new("IARSD_LOR", PlayerPrefsUtils.GetEnum, PlayerPrefsUtils.SetEnum, EOfferResponse.NULL);

    private EReviewFlowState _reviewFlowState;
    private DOnReviewResult? _onReviewResult;

    public void Initialize()
    {
        // Call this once per instance: a second provider would draw the dialog a second time in
        // the same pass.
        var owner = new SceneObject("InAppReviewSystem_Dummy_OnGUIProvider");
        owner.KeepAcrossScenes();
        owner.Add(new OnGUIProvider(this));
    }

    public void CheckRequestReview(DOnReviewResult? onResult) => CheckBeginReviewFlow(onResult);

    public void CheckBeginReviewFlow(DOnReviewResult? onResult)
    {
        // Only NEVER bars the offer. After NO the player is asked again at the next request.
        if (_lastOfferResponse._pValue == EOfferResponse.NEVER)
        {
            onResult?.Invoke(EReviewResult.OK_REVIEW_DENIED);
        }
        else
        {
            BeginReviewFlow(onResult);
        }
    }

    public void BeginReviewFlow(DOnReviewResult? onResult)
    {
        if (_reviewFlowState != EReviewFlowState.NULL)
        {
            // The new caller is refused at once, and the first caller's callback stays in place.
            onResult?.Invoke(EReviewResult.ERROR_REVIEW_SYSTEM);
            return;
        }

        _onReviewResult = onResult;
        _reviewFlowState = EReviewFlowState.OFFER;
    }

    public void EndReviewFlow(EReviewResult result)
    {
        // Copied and cleared before the call, so that the callback may begin a new flow. Clearing
        // afterwards would wipe that flow out.
        DOnReviewResult? onResult = _onReviewResult;
        _onReviewResult = null;
        _reviewFlowState = EReviewFlowState.NULL;
        onResult?.Invoke(result);
    }

    public void ResetLastOfferResponse() => _lastOfferResponse.Delete();

    public VelkoDebugMenu CreateDebugMenu()
    {
        var menu = new VelkoDebugMenu("DUMMY IN-APP REVIEW", false);
        menu.AddInfoTextFunction(() => "Offer Response: " + _lastOfferResponse._pValue, true);
        menu.AddButton("Reset Offer Response", ResetLastOfferResponse);
        return menu;
    }

    /// <summary>Draws a title over a centred row of buttons and gives the index of the one pressed, or -1.</summary>
    private static int DrawDialog(string title, params ReadOnlySpan<string> buttons)
    {
        Vector2 screen = new(Display.Width, Display.Height);
        Vector2 size = screen * BUTTON_SIZE_RELTO_SCREEN;
        Look look = Assets.Load<Look>(Look.ASSET_NAME) ?? Look.Plain;
        // On a 1000 by 500 screen a button is 200 by 100, so its font size is 25 and the title's
        // is 50.
        look.Button.FontSize = MathF.Min(size.X, size.Y) * TEXT_SIZE_RELTO_BUTTON;
        look.Title.FontSize = 2 * look.Button.FontSize;

        Gui.Owner = "Review";
        Gui.Fill(new Rect(Vector2.Zero, screen), look.Backdrop);
        float barHeight = screen.Y * TITLEBAR_HEIGHT_RELTO_SCREEN;
        float barOffset = barHeight * TITLEBAR_OFFSET_RELTO_HEIGHT;
        Gui.Box(new Rect(0, barOffset, screen.X, barOffset + barHeight), title, look.Title);

        float step = size.X * (1 + BUTTON_SPACING_RELTO_SIZE);
        // Centres the row. On a screen 1000 wide, three buttons of 200 step by 240, so the first
        // starts at (1000 - 200 - 480) / 2 = 160 and the last ends at 840, again 160 from the
        // edge.
        Vector2 corner = (screen - size - new Vector2(step * (buttons.Length - 1), 0)) / 2;
        int pressed = -1;
        for (int i = 0; i < buttons.Length; i++)
        {
            if (Gui.Button(new Rect(corner.X + i * step, corner.Y, size.X, size.Y), buttons[i], look.Button))
            {
                // The loop runs on after a press, so the remaining buttons are still drawn in this
                // pass.
                pressed = i;
            }
        }

        return pressed;
    }

    private void OnGUI()
    {
        if (_reviewFlowState == EReviewFlowState.OFFER)
        {
            if (DrawDialog("REVIEW APP?", "YES", "NO", "NEVER") is >= 0 and int pressed)
            {
                // Relies on the buttons standing in the enum's order: index 0 gives YES (1), 1
                // gives NO (2) and 2 gives NEVER (3).
                OnOfferAnswered(EOfferResponse.YES + pressed);
            }
        }
        else if (_reviewFlowState == EReviewFlowState.REVIEW && DrawDialog("DUMMY REVIEW", "END") == 0)
        {
            EndReviewFlow(EReviewResult.OK_REVIEW_COMPLETE);
        }
    }

    // Drawn over every page, the dialog takes the back key first: it declines the offer, and ends the review.
    private void OnBackKey(ref bool isHandled)
    {
        if (isHandled || _reviewFlowState == EReviewFlowState.NULL)
        {
            return;
        }

        isHandled = true;
        if (_reviewFlowState == EReviewFlowState.OFFER)
        {
            OnOfferAnswered(EOfferResponse.NO);
        }
        else
        {
            EndReviewFlow(EReviewResult.OK_REVIEW_COMPLETE);
        }
    }

    private void OnOfferAnswered(EOfferResponse response)
    {
        // Stored before the flow ends, so a callback that asks again straight after NEVER is
        // denied.
        _lastOfferResponse._pValue = response;
        if (response == EOfferResponse.YES)
        {
            _reviewFlowState = EReviewFlowState.REVIEW;
        }
        else
        {
            // NO and NEVER report the same result; only the stored answer tells them apart.
            EndReviewFlow(EReviewResult.OK_REVIEW_DENIED);
        }
    }

    /// <summary>The dialog's styles. A game may register its own as an asset.</summary>
    public sealed record Look(GuiStyle Title, GuiStyle Button, Color Backdrop)
    {
        public const string ASSET_NAME = "ReviewDialogLook";

        /// <summary>
        /// Copies, because DrawDialog changes the font sizes, and two of them, because the title's
        /// size is twice the button's.
        /// </summary>
        public static readonly Look Plain = new(GuiStyle.Button.Copy(), GuiStyle.Button.Copy(), Color.Clear);
    }

    /// <summary>Lends the review system a place in the GUI pass.</summary>
    private sealed class OnGUIProvider(InAppReviewSystem_Dummy reviewSystem) : Component
    {
        /// <summary>
        /// Paired with OnDisable, so a disabled provider no longer receives the key.
        /// </summary>
        protected override void OnEnable() => BackButtonHandler._pOnDeviceBackButtonPressedOverScreens += OnBackKey;

        protected override void OnDisable() => BackButtonHandler._pOnDeviceBackButtonPressedOverScreens -= OnBackKey;

        protected override void OnGui() => reviewSystem.OnGUI();

        private void OnBackKey(ref bool isHandled) => reviewSystem.OnBackKey(ref isHandled);
    }
}
