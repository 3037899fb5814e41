/*
 * Keeps an agent's position as a 2D point in its surface's space and writes the transform from it.
 * StepAll drives Step, which reconciles, walks along the path's corners, places the object and
 * then turns it. Reconcile runs through IsOnSurface, so that check must come before any use of the
 * surface or map. It binds again when the surface is lost or something else moved the transform,
 * and replans when the map was replaced. While a tween moves the transform, the agent neither
 * walks nor writes to it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Driftdeck.Engine.Navigation;

/// <summary>
/// Walks its object over a surface. It starts switched off. While it is on, its position and destination are points
/// of that surface, whatever its parent, so they travel with it.
/// </summary>
public sealed class NavAgent : Component
{
    private static readonly LiveList<NavAgent> Live = new();

    private readonly NavPath _path = new();
    private NavSurface? _surface;
    /// <summary>
    /// The map that the point was last fitted to; when the surface holds a different one, the point
    /// and path are out of date.
    /// </summary>
    private WalkMap? _map;
    private Vector2 _point;
    /// <summary>
    /// The local position that Place last wrote. Any difference means that something else moved the
    /// object; being local, it does not change when a parent moves.
    /// </summary>
    private Vector3 _placedAt;
    /// <summary>
    /// Index of the corner walked toward. Point 0 is the start of the path, so a new plan begins at
    /// 1, and reaching the count means arrival.
    /// </summary>
    private int _nextCorner;
    private float _pace;

    public NavAgent() => Enabled = false;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 40;
    public float AngularSpeed { get; set; } = 540;
    public float StoppingDistance { get; set; }
    public bool UpdateRotation { get; set; } = true;
    public bool IsStopped { get; set; }

    /// <summary>Relative to the surface.</summary>
    public Vector3 Velocity { get; private set; }

    public int AreaMask
    {
        get;
        set
        {
            // An agent that is off only stores the mask, since Bind returns early; OnEnable binds
            // with it later.
            if (field != value)
            {
                field = value;
                Bind();
            }
        }
    } = Nav.AllAreas;

    /// <summary>
    /// Reading this can bind to another surface, replan and move the transform, because it
    /// reconciles first.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_surface), nameof(_map))]
    public bool IsOnSurface => IsActiveAndEnabled && Reconcile();

    public bool HasPath => _nextCorner < _path.Points.Count;
    public PathStatus PathStatus => _path.Status;

    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, _point);
            // Sums the legs from the present point through the corners still ahead; with none left
            // the result is 0.
            for (var i = _nextCorner; i < _path.Points.Count; from = _path.Points[i++])
            {
                distance += Vector2.Distance(from, _path.Points[i]);
            }

            return distance;
        }
    }

    /// <summary>Reads as the reachable point nearest to the one that was set.</summary>
    public Vector3 Destination
    {
        // The path outlives arrival, so this keeps giving its last point until the path is reset.
        get => _path.Surface == null ? Transform.Position : _path.Surface.ToWorld(_path.Points[^1]);
        set => SetDestination(value);
    }

    /// <summary>Setting it moves there at once, as far as the surface's edges allow.</summary>
    public Vector3 NextPosition
    {
        get => IsOnSurface ? _surface.ToWorld(_point) : Transform.Position;
        set => Move(value - Transform.Position);
    }

    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnSurface)
        {
            return false;
        }

        PlanTo(_surface.ToLocal(destination));
        return true;
    }

    public bool SetPath(NavPath path)
    {
        if (path.Surface == null || !IsOnSurface)
        {
            return false;
        }

        // A path is taken as it is only if it was planned on the same map and starts within half
        // an agent radius. With a radius of 0.5, a start 0.3 away is replanned from the present
        // point to the same goal.
        if (path.Map != _map || Vector2.Distance(path.Points[0], _point) > _surface.AgentRadius / 2)
        {
            return SetDestination(path.Surface.ToWorld(path.Goal));
        }

        _path.CopyFrom(path);
        _nextCorner = 1;
        return true;
    }

    public void ResetPath() => _path.Clear();

    /// <summary>Jumps to the nearest masked surface and forgets the path. An agent that is off is only moved.</summary>
    public bool Warp(Vector3 position)
    {
        // Forgotten before binding, as Bind would otherwise replan an unfinished path from the new
        // place.
        ResetPath();
        Transform.Position = position;
        Bind();
        return IsOnSurface;
    }

    public void Move(Vector3 offset)
    {
        if (IsOnSurface)
        {
            // The world offset is turned into the surface's space and loses its height there,
            // since the map is flat.
            _point = _map.Slide(_point, _surface.Transform.InverseTransformDirection(offset).XZ);
            Place(_surface);
            Replan();
        }
    }

    internal static void StepAll() => Live.ForEach(agent => agent.Step());

    protected override void OnEnable()
    {
        Live.Add(this);
        Bind();
    }

    /// <summary>
    /// The path is kept, so switching on again near the same surface resumes an unfinished walk
    /// from a standstill.
    /// </summary>
    protected override void OnDisable() => (Velocity, _pace) = (Vector3.Zero, 0);

    private void Step()
    {
        Velocity = Vector3.Zero;
        // The tween is tested first, so a moving transform is not reconciled here. Once the tween
        // ends, the changed local position makes the agent bind where it was left.
        if (Tweens.IsMoving(Transform) || !IsOnSurface)
        {
            return;
        }

        var from = _point;
        Walk();
        // Done even when no step was taken, because the surface itself may have moved under the
        // agent.
        Place(_surface);
        if (_point == from)
        {
            return;
        }

        // Taken from the distance really covered, so it falls short of the pace on the step that
        // arrives.
        Velocity = _surface.Transform.TransformDirection((_point - from).X0Z) / Clock.Delta;
        if (UpdateRotation && Velocity.Normalized != Vector3.Zero)
        {
            var heading = Quaternion.LookRotation(Velocity);
            Transform.Rotation = Maths.RotateTowards(Transform.Rotation, heading, AngularSpeed * Clock.Delta);
        }
    }

    private void Walk()
    {
        var isWalking = HasPath && !IsStopped && (StoppingDistance <= 0 || RemainingDistance > StoppingDistance);
        // Pace builds up by the acceleration but drops to zero at once when the agent stops.
        _pace = isWalking ? Maths.MoveTowards(_pace, Speed, Acceleration * Clock.Delta) : 0;
        // What is left of a stride carries on past a corner: with 0.5 to go and a corner 0.2 away,
        // 0.3 is spent on the next leg. A corner at distance zero takes the first branch, so
        // nothing divides by zero.
        for (var stride = _pace * Clock.Delta; stride > 0 && HasPath;)
        {
            var toCorner = _path.Points[_nextCorner] - _point;
            var distance = toCorner.Length();
            _point = distance <= stride ? _path.Points[_nextCorner++] : _point + toCorner * (stride / distance);
            stride -= distance;
        }
    }

    /// <summary>
    /// Catches up with whatever has happened to the surface or to the transform since the agent last looked.
    /// </summary>
    private bool Reconcile()
    {
        if (_surface == null || !_surface.IsActiveAndEnabled || _surface.Map.IsEmpty
            || Transform.LocalPosition != _placedAt)
        {
            Bind();
        }
        else if (_map != _surface.Map)
        {
            // The surface is the same, so the old point still has meaning in its space and just
            // needs fitting to the new map.
            _map = _surface.Map;
            _point = _map.Nearest(_point).Point;
            Replan();
        }

        return _surface != null;
    }

    private void Bind()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        _surface = Nav.NearestSurface(Transform.Position, AreaMask, out _point);
        // Path points are in their own surface's space and mean nothing on another; on the same
        // surface the path survives and is replanned below.
        if (_surface != _path.Surface)
        {
            ResetPath();
        }

        if (_surface != null)
        {
            _map = _surface.Map;
            Place(_surface);
            Replan();
        }
    }

    private void Replan()
    {
        // A path already walked to its end is left alone.
        if (HasPath)
        {
            PlanTo(_path.Goal);
        }
    }

    private void PlanTo(Vector2 goal)
    {
        _path.Plan(_surface!, _point, goal);
        _nextCorner = 1;
    }

    private void Place(NavSurface surface)
    {
        if (!Tweens.IsMoving(Transform))
        {
            Transform.Position = surface.ToWorld(_point);
            // Read back rather than computed, because converting through the parent can round and
            // Reconcile compares exactly.
            _placedAt = Transform.LocalPosition;
        }
    }
}
