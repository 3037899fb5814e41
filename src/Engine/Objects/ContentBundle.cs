using System.Text.Json;

namespace Driftdeck.Engine.Objects;

/// <summary>Scenes and assets that come as a file. It is data only: a scene places templates of the game's.</summary>
/// <example><code>
/// {
///   "version": 1,
///   "scenes": { "Cove": [{ "template": "Sign", "position": [0, 1, 4], "rotation": [0, 90, 0], "scale": 2 }] },
///   "texts": { "CoveGreeting": "Ahoy!" },
///   "pictures": { "CoveFlag": "(a PNG or JPEG in base 64)" }
/// }
/// </code></example>
public sealed class ContentBundle
{
    public const string FileExtension = ".deckpack";

    private const int FormatVersion = 1;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly OrderedDictionary<string, Placement[]> _scenes;
    private readonly Dictionary<string, object?> _assets = [];

    private ContentBundle(Contents contents)
    {
        _scenes = contents.Scenes ?? [];
        foreach (var (name, text) in contents.Texts ?? [])
        {
            _assets[name] = text;
        }

        foreach (var (name, bytes) in contents.Pictures ?? [])
        {
            _assets[name] = Sprite.Decode(name, bytes ?? []);
        }
    }

    public IReadOnlyList<string> SceneNames => _scenes.Keys;

    private bool IsWhole =>
        !_assets.ContainsValue(null)
        && _scenes.Values.All(scene => scene?.All(placement => placement is { IsWhole: true }) == true);

    /// <summary>Null unless all of it can be read.</summary>
    public static ContentBundle? FromBytes(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<Contents>(bytes, Format) is { Version: FormatVersion } contents
                && new ContentBundle(contents) is { IsWhole: true } bundle ? bundle : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A text or a sprite; null when there is none of that name and kind.</summary>
    public T? Load<T>(string name) where T : class => _assets.GetValueOrDefault(name) as T;

    /// <summary>Whether it holds the scene, and the game has every template that the scene places.</summary>
    public bool CanLoadScene(string name) =>
        _scenes.TryGetValue(name, out var scene) && scene.All(placement => placement.Recipe is not null);

    /// <summary>Loads as <see cref="Scene.Load"/> does. Its assets load by name until it is unloaded.</summary>
    public SceneLoad LoadScene(string name, bool additive = false) =>
        Scene.Enqueue(name, additive, CanLoadScene(name) ? () => Build(_scenes[name]) : null);

    /// <summary>Whatever has been taken from the bundle stays as it is.</summary>
    public void Unload() => Assets.OpenBundles.Remove(this);

    private void Build(Placement[] scene)
    {
        Assets.OpenBundles.Add(this);
        foreach (var placement in scene)
        {
            var rotation = Quaternion.Euler(ToVector(placement.Rotation));
            var placed = placement.Recipe!.Instantiate(ToVector(placement.Position), rotation);
            placed.Transform.LocalScale *= placement.Scale;
        }

        static Vector3 ToVector(float[]? parts) => parts is null ? Vector3.Zero : new Vector3(parts);
    }

    private sealed record Contents(
        int Version,
        OrderedDictionary<string, Placement[]>? Scenes = null,
        Dictionary<string, string?>? Texts = null,
        Dictionary<string, byte[]?>? Pictures = null);

    private sealed record Placement(
        string Template, float[]? Position = null, float[]? Rotation = null, float Scale = 1)
    {
        internal bool IsWhole => Position is null or { Length: 3 } && Rotation is null or { Length: 3 };
        internal Template? Recipe => Assets.Load<Template>(Template);
    }
}
