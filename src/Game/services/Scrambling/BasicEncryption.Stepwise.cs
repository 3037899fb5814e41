namespace Driftdeck.Services;

// Long texts are worked through a piece in each frame, one text after another.
public sealed partial class BasicEncryption : Component
{
    public const int CHARACTER_THRESHOLD = 200;

    private static BasicEncryption? _instance;

    private readonly Queue<(IEnumerator<string?> Steps, ReturnFunction? OnComplete)> _jobs = [];

    /// <summary>Is given the result; null, after an error is logged, for text that cannot be unscrambled.</summary>
    public delegate void ReturnFunction(string? result);

    public static BasicEncryption Instance =>
        _instance != null ? _instance : new SceneObject(nameof(BasicEncryption)).Add<BasicEncryption>();

    public bool _pIsBusy => _jobs.Count > 0;

    public void encrypt(string? input, ReturnFunction? returnOnEncryptionComplete) =>
        _jobs.Enqueue((Run(input, ScramblePasses(CheckedKey(null))).GetEnumerator(), returnOnEncryptionComplete));

    /// <summary>Characters that are not in the key are passed over.</summary>
    public void decrypt(string? input, ReturnFunction? returnOnDecryptionComplete)
    {
        var steps = Run(input, UnscramblePasses(CheckedKey(null), dropsStrangers: true));
        _jobs.Enqueue((steps.GetEnumerator(), returnOnDecryptionComplete));
    }

    protected override void OnCreate() => this.TryBecomePersistentInstance(ref _instance);

    protected override void OnUpdate()
    {
        if (_jobs.TryPeek(out var job) && TryFinish(job.Steps, out var result))
        {
            _jobs.Dequeue();
            job.OnComplete?.Invoke(result);
        }
    }

    private static bool TryFinish(IEnumerator<string?> steps, out string? result)
    {
        result = null;
        try
        {
            return !steps.MoveNext() || (result = steps.Current) is not null;
        }
        catch (FormatException exception)
        {
            Debug.LogError("[BasicEncryption] " + exception.Message);
            return true;
        }
    }
}
