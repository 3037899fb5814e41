/*
 * Stores the local pose as the truth and derives the world matrix and rotation from it on demand.
 * Local setters go through Change, which marks this transform and its descendants stale; world
 * setters first convert their value into the parent's space. Reading a world value goes through
 * Refreshed, which recomputes a stale transform and, through it, its stale ancestors. The same
 * class keeps the hierarchy, in which each attached transform sits in its parent's ChildList or,
 * without a parent, in Scene.RootList.
 */
namespace Driftdeck.Engine.Objects;

/// <summary>An object's place in the hierarchy and in space. World values are worked out only when asked for.</summary>
public sealed class Transform : EngineObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _version;
    /// <summary>
    /// While this is true, _localToWorld and _rotation must not be read directly. A stale transform
    /// has only stale descendants, which lets MarkStale stop early.
    /// </summary>
    private bool _isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        // Whatever == counts as null is stored as a true null, because the rest of the class tests
        // Parent with "is null".
        Parent = parent == null ? null : parent;
        // Siblings is chosen by Parent, so Parent has to be set first.
        Siblings.Add(this);
        HierarchyVersion++;
    }

    /// <summary>Changes whenever any object is made, destroyed, re-parented or re-ordered.</summary>
    public static int HierarchyVersion { get; private set; }

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent is null ? this : Parent.Root;
    public IReadOnlyList<Transform> Children => ChildList;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Refreshed()._rotation;
        // World rotation is parent times local, so the parent's conjugate, the inverse of a unit
        // quaternion, takes it off again: 120 degrees about Y under a parent turned 90 gives 30.
        set => LocalRotation = Quaternion.Normalize(
            Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Exact unless a rotated child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : _localScale * Parent.WorldScale;

    /// <summary>
    /// Refers to the cached field itself, so a reference that is held on to shows later
    /// recomputations; copy the matrix to keep a pose.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Refreshed()._localToWorld;

    /// <summary>Changes whenever the world pose does, so that others can cache what they derive from it.</summary>
    public int Version => Refreshed()._version;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            // Clamped after the removal: setting 10 among four siblings leaves three, so the index
            // becomes 3 and this one goes last.
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            HierarchyVersion++;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private List<Transform> Siblings => Parent is null ? Scene.RootList : Parent.ChildList;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent == null ? null : parent;
        // The same parent keeps its sibling order. An object under destruction stays put, so its
        // callbacks cannot move it out of the subtree being destroyed.
        if (ReferenceEquals(parent, Parent) || SceneObject.IsBeingDestroyed)
        {
            return;
        }

        // A cycle would send the recursion in Root and IsChildOf round without end.
        if (parent is not null && parent.IsChildOf(this))
        {
            throw new ArgumentException($"\"{Name}\" cannot be put beneath itself.", nameof(parent));
        }

        // Read while the old parent still applies; after the switch these would be worked out
        // against the new one.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        // Must come before Parent changes, or the removal would search the new parent's list.
        Detach();
        Parent = parent;
        Siblings.Add(this);
        // The local values may be unchanged, so no setter would notice that the world pose has
        // moved.
        MarkStale();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            // A world scale of 6 under a parent scaled by 2 becomes 3; an axis on which the
            // parent's scale is zero keeps its local value.
            LocalScale = parent is null ? scale : DivideOr(scale, parent.WorldScale, _localScale);
        }

        // Comes last because it can run callbacks, which then see the new parent and pose.
        SceneObject.RefreshActivity();
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent is not null && Parent.IsChildOf(ancestor));

    /// <summary>The descendant at a path of names such as "Body/Arm".</summary>
    public Transform? Find(string path) =>
        path.Split('/').Aggregate((Transform?)this, (node, name) => node?.ChildList.Find(child => child.Name == name));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent is null ? world : Parent.InverseTransformPoint(world);
        // Undoes Recompute's steps in reverse: move, turn, scale. At position 1 with scale 2 and
        // no turn, 5 becomes (5 - 1) / 2 = 2. An axis scaled to zero gives 0.
        return DivideOr(Quaternion.Conjugate(_localRotation) * (inParent - _localPosition), _localScale, Vector3.Zero);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void LookAt(Vector3 point)
    {
        // An offset that normalizes to zero gives no direction to face, so the rotation is left
        // alone.
        if ((point - Position).Normalized != Vector3.Zero)
        {
            Forward = point - Position;
        }
    }

    /// <summary>Turns about an axis of the object's own space.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.AngleAxis(degrees, axis));

    /// <summary>
    /// Multiplying on the left turns about the world's axes, where Rotate multiplies on the right
    /// for the object's own.
    /// </summary>
    public void RotateInWorld(Vector3 axis, float degrees) => Rotation = Quaternion.AngleAxis(degrees, axis) * Rotation;

    /// <summary>
    /// Only leaves the list: Parent stays set, and SetParent replaces it afterwards.
    /// </summary>
    internal void Detach()
    {
        Siblings.Remove(this);
        HierarchyVersion++;
    }

    private static Vector3 DivideOr(Vector3 value, Vector3 divisor, Vector3 fallback) => new(
        divisor.X == 0 ? fallback.X : value.X / divisor.X,
        divisor.Y == 0 ? fallback.Y : value.Y / divisor.Y,
        divisor.Z == 0 ? fallback.Z : value.Z / divisor.Z);

    private void Change<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        // Writing an equal value keeps the caches and Version, so nothing derived from them is
        // redone.
        if (!part.Equals(value))
        {
            part = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        // Everything beneath a stale transform is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in ChildList)
        {
            child.MarkStale();
        }
    }

    private Transform Refreshed()
    {
        if (_isStale)
        {
            Recompute();
        }

        return this;
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        // Scales the axes before the translation is set, so a point is scaled, turned and then
        // moved, and the position stays unscaled.
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        // Parent._rotation is fresh only because the line above read Parent.LocalToWorld; keep
        // this order.
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _isStale = false;
        // Counted here and not in MarkStale, so several changes between two reads raise Version
        // once.
        _version++;
    }
}
