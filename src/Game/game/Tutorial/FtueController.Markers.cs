/*
 * Places and removes the tutorial's two world markers and opens or closes the tip bubble. A shown
 * marker can become the target of the shared GameManager._directionArrow, and hiding that marker
 * releases the pointer again. The tutorial's stages place the arrow through PointAt, which adds an
 * offset to the target's position and hangs the arrow on the raft. A marker, pointer or tip
 * control that is absent turns the call into a no-op for that object.
 */
namespace Driftdeck.Game;

// The arrow, the jump icon and the guide bubble with which the tutorial points.
public partial class FtueController
{
    private static readonly Vector3 ABOVE_WHEEL = new(0f, 8f, 2f);

    public SceneObject? _arrow;
    public SceneObject? _jumpIcon;

    /// <summary>The tutorial's arrow stands over something to do, which then goes before any other advice.</summary>
    public static bool _pIsPointing { get; private set; }

    public void ShowArrow(Vector3 position, Transform? parent)
    {
        if (_arrow == null)
        {
            return;
        }

        _arrow.SetActive(true);
        _pIsPointing = true;
        _arrow.Transform.Position = position;
        // A null parent leaves the arrow under whatever it already hangs from, and a repeated call
        // with the same parent does not attach it again.
        if (parent != null && _arrow.Transform.Parent != parent)
        {
            _arrow.Transform.SetParent(parent);
        }

        LeadTo(_arrow);
    }

    public void HideArrow()
    {
        // Cleared ahead of the null check in Hide, so the flag drops even when there is no arrow
        // object.
        _pIsPointing = false;
        Hide(_arrow);
    }

    public void ShowJumpIcon(Vector3 position, bool showDirectionArrow)
    {
        if (_jumpIcon == null)
        {
            return;
        }

        _jumpIcon.SetActive(true);
        _jumpIcon.Transform.Position = position;
        if (showDirectionArrow)
        {
            LeadTo(_jumpIcon);
        }
    }

    public void HideJumpIcon() => Hide(_jumpIcon);

    internal static void OpenTip(IntroducerType tip)
    {
        if (IntroducerControl.instance != null)
        {
            IntroducerControl.instance.showIntroducer(tip);
        }
    }

    internal static void CloseTip()
    {
        if (IntroducerControl.instance != null)
        {
            IntroducerControl.instance.closeIntroducer(false);
        }
    }

    private static void Hide(SceneObject? marker)
    {
        if (marker == null)
        {
            return;
        }

        marker.SetActive(false);
        DirectionArrow? pointer = GameManager._directionArrow;
        // Both markers share one pointer, so it is released only while it still aims at the marker
        // being hidden; otherwise hiding the jump icon would also take away the lead to the arrow.
        if (pointer != null && pointer.target == marker.Transform)
        {
            pointer.target = null;
            pointer.Hide();
        }
    }

    private static void LeadTo(SceneObject marker)
    {
        DirectionArrow? pointer = GameManager._directionArrow;
        if (pointer != null)
        {
            pointer.target = marker.Transform;
            pointer.Show();
        }
    }

    private void HideMarkers()
    {
        HideArrow();
        HideJumpIcon();
    }

    /// <summary>The arrow rides on the raft, which coasts on for a moment after it stops.</summary>
    private void PointAt(Component? target, Vector3 offset)
    {
        // A null target changes nothing: an arrow already showing stays where it is. The position
        // is read once per call, so a target that moves on the raft needs repeated calls.
        if (target != null)
        {
            ShowArrow(target.Transform.Position + offset, GameManager._pRaft.Transform);
        }
    }

    private void PointAtTile(string id, Vector3 offset) => PointAt(GameManager.GetTileById(id), offset);

    private void PointAtWheel() => PointAtTile(TileIds.START_WHEEL, ABOVE_WHEEL);
}
