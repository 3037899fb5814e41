/*
 * Hands out a fixed number of voices, each wrapped in an element that is kept in the unused stack
 * or the used list. In Play the request's spawn behaviour decides whether to change a sound of the
 * same group or to take an element from GetFreeElement, which may hijack a less important one.
 * ReturnToPool moves an element back to the stack. The find and stop methods look only through the
 * used list.
 */
using static Driftdeck.Core.SoundSpawnBehaviourBase;

namespace Driftdeck.Core;

/// <summary>A fixed set of voices for effects. When all are busy, the least important sound gives way.</summary>
public sealed class SoundFacadePool
{
    private readonly Stack<SoundFacadePooledElement> _unusedElements;
    private readonly List<SoundFacadePooledElement> _usedElements;

    public SoundFacadePool(int size, string nameIdentifier, SceneObject owner, bool isLooping)
    {
        _unusedElements = new(size);
        _usedElements = new(size);
        for (var i = 0; i < size; i++)
        {
            var obj = owner.AddChild($"{nameIdentifier}SFXPool{i}");
            _unusedElements.Push(obj.Add(new SoundFacadePooledElement(this, obj.Add(new Voice { Loop = isLooping }))));
        }
    }

    /// <summary>Null when nothing will play.</summary>
    public SoundHandle? Play(SoundRequest request)
    {
        // CREATE_NEW skips the search for an element of the same group. ALWAYS_MODIFY needs one
        // and otherwise plays nothing; any other value falls back to a free element.
        var creation = request.Behaviour._pCreationBehaviour;
        var element = creation == CREATION_BEHAVIOUR.CREATE_NEW
            ? null
            : GetExistingElementByGroupName(request.Info.soundGroupName);
        if (element != null)
        {
            element.Modify(request);
            return element._pHandle;
        }

        element = creation == CREATION_BEHAVIOUR.ALWAYS_MODIFY ? null : GetFreeElement(request.Info.poolPriority);
        if (element == null)
        {
            return null;
        }

        element.LoadAudio(new SoundHandle(this, request));
        return element._pHandle;
    }

    /// <summary>
    /// An element taken from the stack is already in the used list, so the caller must load a sound
    /// into it. Null means that no used element has a lower priority than the request.
    /// </summary>
    public SoundFacadePooledElement? GetFreeElement(int priority)
    {
        if (_unusedElements.TryPop(out var free))
        {
            _usedElements.Add(free);
            return free;
        }

        SoundFacadePooledElement? weakest = null;
        foreach (var element in _usedElements)
        {
            // The bar drops with each find. A request of 4 against 5, 2, 2 takes the first 2; an
            // equal priority does not give way.
            if (element._pPriority < priority)
            {
                weakest = element;
                priority = element._pPriority;
            }
        }

        if (weakest != null)
        {
            weakest.OnHijack();
        }

        return weakest;
    }

    public void ReturnToPool(SoundFacadePooledElement elem)
    {
        // Remove succeeds once per use, so a second return cannot push the element twice and give
        // one voice to two sounds.
        if (_usedElements.Remove(elem))
        {
            _unusedElements.Push(elem);
        }
    }

    /// <summary>
    /// Takes the first match in list order, without asking whether it is busy.
    /// </summary>
    public SoundFacadePooledElement? GetExistingElementByGroupName(string soundGroupName) =>
        _usedElements.Find(element => element._pSoundEffectInfo?.soundGroupName == soundGroupName);

    public void UpdateUsedElements()
    {
        // By index: an element that completes leaves the list.
        for (var i = 0; i < _usedElements.Count; i++)
        {
            _usedElements[i].UpdateElement();
        }
    }

    /// <summary>
    /// List.ForEach throws if the list changes during the loop, so LateUpdateElement must not
    /// return its element to the pool.
    /// </summary>
    public void LateUpdateUsedElements() => _usedElements.ForEach(element => element.LateUpdateElement());

    public void StopAll() => StopWhere(_ => true);

    public void StopAllByGroupName(string groupName) =>
        StopWhere(element => element._pSoundEffectInfo?.soundGroupName == groupName);

    public void StopAllByTag(string? tagName) => StopWhere(HasTag(tagName));

    public void StopAllByClipName(string clipName) => StopWhere(HasClip(clipName));

    public void StopAllByTransform(Transform? trackedTransform) =>
        StopWhere(element => element._pTrackableTransform == trackedTransform);

    public SoundFacadePooledElement? FindActiveAudioElementByTransform(Transform? tf) =>
        tf == null ? null : _usedElements.Find(element => element._pTrackableTransform == tf);

    public SoundHandle? FindActiveAudioSourceByTag(string? tagName) => FindActive(HasTag(tagName)).FirstOrDefault();

    public SoundHandle? FindActiveAudioSource(string clipName) => FindActive(HasClip(clipName)).FirstOrDefault();

    public void FindActiveAudioSourcesByTag(string? tagName, List<SoundHandle> targetArray, bool shouldFlush = true) =>
        ListActive(HasTag(tagName), targetArray, shouldFlush);

    public void FindActiveAudioSources(string clipName, List<SoundHandle> targetArray, bool shouldFlush = true) =>
        ListActive(HasClip(clipName), targetArray, shouldFlush);

    /// <summary>
    /// A stack lists its newest entry first; Reverse puts the names in the order they were pushed.
    /// </summary>
    public string ReportPools() =>
        $"Unused Elements\n{ListNames(_unusedElements.Reverse())}\n\nUsed Elements\n{ListNames(_usedElements)}";

    /// <summary>
    /// Plain equality, so a null tag matches the elements that have none.
    /// </summary>
    private static Predicate<SoundFacadePooledElement> HasTag(string? tagName) => element => element._pTag == tagName;

    private static Predicate<SoundFacadePooledElement> HasClip(string clipName) =>
        element => element._pAudioSource.Sound is { } clip && clip.Name == clipName;

    private static string ListNames(IEnumerable<SoundFacadePooledElement> elements) =>
        string.Concat(elements.Select(element => element.SceneObject.Name + "\n"));

    /// <summary>
    /// Lazy: the used list is read while the result is consumed, so consume it before anything
    /// changes the pool.
    /// </summary>
    private IEnumerable<SoundHandle> FindActive(Predicate<SoundFacadePooledElement> match) =>
        _usedElements.Where(element => element._pIsBusy && match(element)).Select(element => element._pHandle!);

    private void ListActive(Predicate<SoundFacadePooledElement> match, List<SoundHandle> target, bool shouldFlush)
    {
        if (shouldFlush)
        {
            target.Clear();
        }

        target.AddRange(FindActive(match));
    }

    /// <summary>
    /// FindAll copies the matches first, so a Stop that returns its element to the pool does not
    /// upset the loop.
    /// </summary>
    private void StopWhere(Predicate<SoundFacadePooledElement> match) =>
        _usedElements.FindAll(match).ForEach(element => element.Stop());
}
