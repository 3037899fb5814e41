/*
 * Finds components by type on an object, among its descendants or up its parents, and passes named
 * messages to them. Get scans one object, and the single-result searches repeat it from node to
 * node, while Collect gathers all matches recursively. Nothing is cached, so each call walks the
 * hierarchy as it stands.
 */
using System.Diagnostics.CodeAnalysis;

namespace Driftdeck.Engine.Objects;

// Searches go in hierarchy order, match interfaces as well as classes, and always look at the object they start from.
public sealed partial class SceneObject
{
    /// <summary>
    /// With several matches the one added first wins, because Add appends to the list.
    /// </summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        // Depth first: a child's whole subtree is searched before its next sibling, and the loop
        // ends at the first match.
        for (var i = 0; found is null && i < Transform.ChildList.Count; i++)
        {
            var child = Transform.ChildList[i].SceneObject;
            // An inactive child hides everything beneath it, even objects whose own switch is on.
            found = includeInactive || child.IsActive ? child.GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInChildren"/> finds to a list that the caller reuses.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        // The list is not cleared first; Scene.FindAll relies on that to gather several roots into
        // one list.
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.IsActive)
            {
                child.SceneObject.Collect(found, includeInactive);
            }
        }
    }

    public T? GetInParent<T>(bool includeInactive = false) where T : class
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            var owner = node.SceneObject;
            // Unlike the downward searches, an inactive parent is only passed over, and the climb
            // goes on to those above it.
            if ((includeInactive || owner == this || owner.IsActive) && owner.Get<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Calls the method of that name on every component that has one.</summary>
    public void SendMessage(string method, object? argument = null)
    {
        // Indexed because a receiver may add components, which would break an enumerator; added
        // ones get the message too. Deliver logs exceptions, so one failing receiver does not stop
        // the rest.
        for (var i = 0; i < _components.Count; i++)
        {
            Messages.Deliver(_components[i], method, argument);
        }
    }

    public void SendMessageUpwards(string method, object? argument = null)
    {
        // Inactive parents are told too. Parent is read after delivery, so a receiver that
        // re-parents the node changes the route.
        for (var node = Transform; node is not null; node = node.Parent)
        {
            node.SceneObject.SendMessage(method, argument);
        }
    }
}
