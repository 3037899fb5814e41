/*
 * Records the engine's callbacks in the order they come, so that a test can compare a whole
 * sequence as one string. Diary is static and shared by the probes, so entries stay until Read
 * joins them with spaces and clears the list; a test that skips Read leaves them for the next
 * reader.
 */
namespace Driftdeck.Engine.Tests;

/// <summary>Writes its callbacks into a shared diary as "Object.Callback".</summary>
public sealed class Probe : Component
{
    public static List<string> Diary { get; } = [];

    public Action? Created { get; init; }
    public Action? Updated { get; set; }

    /// <summary>The diary so far, which starts again empty.</summary>
    public static string Read()
    {
        var text = string.Join(' ', Diary);
        Diary.Clear();
        return text;
    }

    public void Ping() => Note("Ping");

    protected override void OnCreate()
    {
        Note("Create");
        // Runs after the note, so what the action causes stands later in the diary than this
        // Create.
        Created?.Invoke();
    }

    protected override void OnFirstFrame() => Note("First");
    /// <summary>
    /// Leaves no note of its own, so stepping frames does not fill the diary.
    /// </summary>
    protected override void OnUpdate() => Updated?.Invoke();
    protected override void OnDestroy() => Note("Destroy");
    protected override void OnAppQuit() => Note("Quit");
    protected override void OnTriggerEnter(Collider other) => Note("Enter");
    protected override void OnTriggerStay(Collider other) => Note("Stay");
    protected override void OnTriggerExit(Collider other) => Note("Exit");

    private void Note(string callback) => Diary.Add($"{Name}.{callback}");
}
