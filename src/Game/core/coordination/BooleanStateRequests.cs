/*
 * Collects requests for a boolean and applies the winning state through two delegates. Adding,
 * removing, resetting and a new default all lead to RefreshState, which has GetDesiredState choose
 * from the list and calls the setter only when the getter reports something else. The current
 * value therefore lives behind the getter, and this class keeps just the requests and the default.
 * _requestIdFields settles whether a request replaces an earlier one or stands beside it.
 */
using System.Text;

namespace Driftdeck.Core;

/// <summary>Drives one boolean from many requests: the highest priority decides, and none gives the default.</summary>
public class BooleanStateRequests
{
    /// <summary>
    /// By source alone each source has one request, and a second from it replaces the first even at
    /// another priority. With SOURCE and PRIORITY together, one source can hold a request at each
    /// priority.
    /// </summary>
    public const ERequestField DEFAULT_ID_FIELDS = ERequestField.SOURCE;
    public const int DEFAULT_PRIORITY = 0;

    private const string LOG_TAG = "[BooleanStateRequests] ";

    private readonly DSetState _setState;
    private readonly DGetState _getState;
    private readonly ERequestField _requestIdFields;
    private readonly List<Request> _requests = [];
    private bool _defaultState;

    public BooleanStateRequests(
        DSetState setState,
        DGetState getState,
        bool defaultState = false,
        ERequestField requestIdFields = DEFAULT_ID_FIELDS)
    {
        _setState = setState;
        _getState = getState;
        _defaultState = defaultState;
        _requestIdFields = requestIdFields;
        // Calls the getter, and the setter if the value differs from the default, before the
        // constructor returns. Both delegates must be stored by now, and what they reach must be
        // ready for use.
        ResetState();
    }

    public delegate void DSetState(bool state);

    public delegate bool DGetState();

    /// <summary>The fields that tell one request from another.</summary>
    [Flags]
    public enum ERequestField
    {
        /// <summary>
        /// With no field to compare, every request matches every other, so the list never holds
        /// more than one.
        /// </summary>
        NULL = 0,
        SOURCE = 1,
        PRIORITY = 2,
        STATE = 4,
    }

    public void RequestState(bool wantRequest, object? source, int priority = DEFAULT_PRIORITY, bool wantState = true)
    {
        if (wantRequest)
        {
            AddStateRequest(source, priority, wantState);
        }
        else
        {
            RemoveStateRequest(source, priority, wantState);
        }
    }

    /// <summary>The request stands until it is removed, even if its source is destroyed.</summary>
    public void AddStateRequest(object? source, int priority = DEFAULT_PRIORITY, bool state = true)
    {
        // The source is refused when null because it is what normally tells requests apart.
        if (source is null)
        {
            Debug.LogError(LOG_TAG + "Can not add request with null source!");
            return;
        }

        var request = new Request(source, priority, state);
        var index = FindRequest(request, _requestIdFields);
        if (index < 0)
        {
            _requests.Add(request);
        }
        else if (_requests[index].Matches(request, ERequestField.SOURCE | ERequestField.PRIORITY | ERequestField.STATE))
        {
            // An identical request changes nothing, so neither getter nor setter is called.
            return;
        }
        else
        {
            // Reached when the identity fields match but another field differs, for example the
            // same source now wanting false.
            _requests[index] = request;
        }

        RefreshState();
    }

    public void RemoveStateRequest(object? source, int priority = DEFAULT_PRIORITY, bool state = true)
    {
        if (source is null)
        {
            // Only a warning, as the search still runs: it can match if the source is not an
            // identity field, and finds nothing if it is, since no null source is ever stored.
            Debug.LogWarning(LOG_TAG + "Removing request with null source!");
        }

        // Priority and state matter here only if they are identity fields. By default the source
        // alone finds the request, whatever the other arguments say.
        var index = FindRequest(new Request(source, priority, state), _requestIdFields);
        if (index >= 0)
        {
            _requests.RemoveAt(index);
            RefreshState();
        }
    }

    public void ResetState()
    {
        _requests.Clear();
        RefreshState();
    }

    public void Clear() => ResetState();

    public void SetDefaultState(bool defaultState)
    {
        _defaultState = defaultState;
        RefreshState();
    }

    public void RefreshState()
    {
        var desired = GetDesiredState();
        // The test asks the getter and not a remembered value, so a change made from outside is
        // put right at the next refresh.
        if (desired != _getState())
        {
            _setState(desired);
        }
    }

    /// <summary>
    /// The action must not add or remove requests: List.ForEach throws when the list changes under
    /// it.
    /// </summary>
    public void ForEachStateRequest(Action<object, int, bool>? action) =>
        _requests.ForEach(request => action?.Invoke(request._source!, request._priority, request._state));

    public VelkoDebugMenu CreateDebugMenu(string menuName)
    {
        var menu = new VelkoDebugMenu(menuName, true);
        menu.AddInfoTextFunction(Describe, false);
        menu.AddButton("Reset State", ResetState);
        return menu;
    }

    /// <summary>Decides when the requests of the highest priority disagree.</summary>
    protected virtual bool ResolveConflict(int priority) => _defaultState;

    private bool GetDesiredState()
    {
        Request? top = null;
        var isConflict = false;
        foreach (var request in _requests)
        {
            if (top is null || request._priority > top.Value._priority)
            {
                top = request;
                // A higher priority makes quarrels below it irrelevant. Requests of 5 true, 5
                // false and 9 true set the flag at the second and clear it at the third, giving
                // true; without the third, ResolveConflict(5) decides.
                isConflict = false;
            }
            else if (request._priority == top.Value._priority)
            {
                // Once set, the flag stays for this priority: true, false, true is still a
                // conflict, and no majority is counted.
                isConflict |= request._state != top.Value._state;
            }
        }

        // A conflict needs at least two requests, so top has a value there. With an empty list top
        // is null and the default is returned.
        return isConflict ? ResolveConflict(top!.Value._priority) : top?._state ?? _defaultState;
    }

    private int FindRequest(Request wanted, ERequestField fields)
    {
        for (var i = 0; i < _requests.Count; i++)
        {
            if (_requests[i].Matches(wanted, fields))
            {
                return i;
            }
        }

        return -1;
    }

    private string Describe()
    {
        var text = new StringBuilder($"Current State: {_getState()}\nDesired State: {GetDesiredState()}\nRequests:\n");
        ForEachStateRequest((source, priority, state) => text.Append($"{source}: {state} ({priority})\n"));
        return text.ToString();
    }

    /// <summary>A named source for callers that have no object of their own to ask with.</summary>
    public sealed class Context(string name = "Anon")
    {
        /// <summary>
        /// Gives Describe a readable name. Sources are compared by reference, so two contexts of
        /// the same name are still two sources.
        /// </summary>
        public override string ToString() => name;
    }

    private readonly record struct Request(object? _source, int _priority, bool _state)
    {
        /// <summary>
        /// Sources match by reference and not by equality. A value type is boxed anew at each call
        /// and would not be found again, so a caller must keep and pass the same object.
        /// </summary>
        public bool Matches(Request other, ERequestField fields) =>
            (!fields.HasFlag(ERequestField.SOURCE) || ReferenceEquals(_source, other._source))
            && (!fields.HasFlag(ERequestField.PRIORITY) || _priority == other._priority)
            && (!fields.HasFlag(ERequestField.STATE) || _state == other._state);
    }
}
