/*
 * Tests a box around each static member against the camera in every late update, and tells the
 * member only when the answer changes. Start-up finds these members in the scene, wraps each in an
 * entry and hides it, so that entry and member begin in agreement. Dynamic members are only held
 * in a set here. Both collections are static, so all managers share them, and destroying one
 * manager empties them.
 */
namespace Driftdeck.Core;

/// <summary>Tells objects that never move when the main camera starts and stops seeing them.</summary>
public class CullingGroupManager : InitialisationObject
{
    public const string DEBUG_LOG_PREFIX = "[CullingGroupManager] ";

    private static readonly List<StaticEntry> _staticMembers = [];
    /// <summary>
    /// Compared by reference, so registering the same object twice keeps it once, even if its type
    /// defines its own equality.
    /// </summary>
    private static readonly HashSet<IDynamicMember> _dynamicMembers = new(ReferenceEqualityComparer.Instance);

    private Camera? _camera;

    /// <summary>An object that is culled by a sphere, fixed at start-up.</summary>
    public interface IStaticMember
    {
        Vector3 _pCullingPosition { get; }

        float _pCullingRadius { get; }

        void OnVisible();

        void OnInvisible();
    }

    /// <summary>A moving object. It is kept on a list, but not culled.</summary>
    public interface IDynamicMember
    {
        Bounds _pBounds { get; }

        bool _pIsVisible { get; set; }

        bool _pWasVisible { get; set; }

        void RegisterCullingMember();

        void UnRegisterCullingMember();

        void OnVisible();

        void OnInvisible();
    }

    public static void RegisterDynamicCullingMember(IDynamicMember member) => _dynamicMembers.Add(member);

    public static void UnRegisterDynamicCullingMember(IDynamicMember member) => _dynamicMembers.Remove(member);

    protected override void OnCreate()
    {
        base.OnCreate();
        _camera = Camera.Main;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _staticMembers.Clear();
        _dynamicMembers.Clear();
    }

    protected override void startInitialising()
    {
        _currentState = InitialisationState.INITIALISING;
        // Looks again for a main camera in case none was found on creation. If there is still
        // none, late updates do nothing.
        _camera = _camera != null ? _camera : Camera.Main;
        // Without this, a second initialisation would list the members twice.
        _staticMembers.Clear();
        foreach (var member in Scene.FindAll<IStaticMember>())
        {
            _staticMembers.Add(new StaticEntry(member));
            // A new entry counts as not visible. A member left showing would otherwise hear
            // nothing while out of view, because its entry would see no change.
            member.OnInvisible();
        }

        _currentState = InitialisationState.FINISHED;
    }

    protected override void OnLateUpdate()
    {
        if (_camera == null)
        {
            return;
        }

        foreach (var entry in _staticMembers)
        {
            entry.Refresh(_camera);
        }
    }

    private sealed class StaticEntry(IStaticMember member)
    {
        /// <summary>
        /// Worked out once from the position and radius at start-up, so later moves are not
        /// followed. A radius of 10 gives 20 on each axis.
        /// </summary>
        private readonly Bounds _bounds = new(member._pCullingPosition, new Vector3(2 * member._pCullingRadius));
        private bool _isVisible;

        public void Refresh(Camera camera)
        {
            // Nothing is sent while the answer stays the same, and a destroyed engine object is
            // not called although its entry stays listed.
            if (camera.Sees(_bounds) == _isVisible || member is EngineObject { IsDestroyed: true })
            {
                return;
            }

            _isVisible = !_isVisible;
            if (_isVisible)
            {
                member.OnVisible();
            }
            else
            {
                member.OnInvisible();
            }
        }
    }
}
