namespace Driftdeck.Core;

/// <summary>One voice of a sound pool: it delays, starts, follows and finishes whichever sound it is lent to.</summary>
public sealed class SoundFacadePooledElement(SoundFacadePool pool, Voice audioSource) : Component
{
    // When the sound is due, for as long as it waits for its delay.
    private float? _startTime;

    public Voice _pAudioSource => audioSource;

    /// <summary>Null while the element is free.</summary>
    public SoundHandle? _pHandle { get; private set; }

    public SoundFacadeSoundEffectInfo? _pSoundEffectInfo => _pHandle?.Request.Info;

    public string? _pTag => _pHandle?.Request.Tag;

    public Transform? _pTrackableTransform => _pHandle?.Request.FollowTarget;

    public int _pPriority => _pSoundEffectInfo?.poolPriority ?? 0;

    public bool _pIsBusy => _startTime.HasValue || audioSource.IsPlaying;

    /// <summary>Takes on the handle's sound, and starts it now or after its delay.</summary>
    public void LoadAudio(SoundHandle handle)
    {
        _pHandle = handle;
        handle.Element = this;

        // Set now rather than at the start, so that what the caller changes during the delay holds.
        audioSource.Sound = handle.Request.Info.GetClip();
        handle.Request.Info.ApplyTo(audioSource);
        handle.ApplyLevels();
        MoveToSource();

        _startTime = Clock.UnscaledTime + handle.Request.Delay;
        if (handle.Request.Delay == 0)
        {
            Begin(handle);
        }
    }

    /// <summary>Lets a new request take over the sound that is on this element.</summary>
    public void Modify(SoundRequest request)
    {
        var handle = _pHandle!;
        handle.Request = request;
        if (request.Behaviour._pRetrigger || !_pIsBusy)
        {
            handle.Pitch = request.Info.pitch;
            handle.Volume = request.Info.volume;
            LoadAudio(handle);
        }
        else
        {
            MoveToSource();
            request.Behaviour.OnSoundContinue(handle);
        }
    }

    public void UpdateElement()
    {
        if (Clock.UnscaledTime >= _startTime)
        {
            Begin(_pHandle!);
        }
        else if (!_pIsBusy)
        {
            Complete(_pHandle!.Request);
        }
    }

    public void LateUpdateElement()
    {
        if (_pTrackableTransform != null)
        {
            Transform.Position = _pTrackableTransform.Position;
        }
    }

    /// <summary>Also cancels a start that is still to come. The element completes at its next update.</summary>
    public void Stop()
    {
        _startTime = null;
        audioSource.Stop();
    }

    /// <summary>Drops the sound without telling whoever asked for it.</summary>
    public void OnHijack()
    {
        Stop();
        _pHandle?.Element = null;
        _pHandle = null;
    }

    private void MoveToSource()
    {
        Transform.Position = _pHandle!.Request.Location;
        LateUpdateElement();
    }

    private void Begin(SoundHandle handle)
    {
        _startTime = null;
        audioSource.Play();
        handle.Request.Behaviour.OnSoundPlay(handle);
    }

    private void Complete(SoundRequest request)
    {
        // Freed first, so that the callback can play the sound again.
        OnHijack();
        pool.ReturnToPool(this);
        request.OnCompleted?.Invoke(request.Info);
    }
}
