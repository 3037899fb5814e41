using SkiaSharp;

namespace Driftdeck.Playtest.Gallery;

/// <summary>An empty scene with a camera, in which a sheet lays things out and takes pictures of them.</summary>
public sealed partial class Studio(GameWindow window, string folder)
{
    private const float FloorMargin = 400;

    private static readonly Color Backdrop = Color.Hex("#CFE3E8");

    private SceneObject _floor = null!;

    public Camera Camera { get; private set; } = null!;

    public string Folder => folder;

    /// <summary>
    /// Whether what is laid after the next <see cref="Clear"/> is made and drawn as a weak device does.
    /// </summary>
    public bool IsLowFidelity { get; set; }

    /// <summary>Destroys everything, and brings back the plain light, the camera and a phone's screen.</summary>
    public void Clear()
    {
        foreach (var root in Scene.Roots)
        {
            if (!root.TryGet<FidelityFacade>(out _))
            {
                root.DestroyNow();
            }
        }

        // A sheet that tours the game's screens may leave it paused, which would freeze every later strip.
        Clock.Scale = 1;

        (Atmosphere.Daylight, Atmosphere.Water, Atmosphere.FogColor) = (new Daylight(), null, Backdrop);
        // What the game makes asks the fidelity facade, which the boot scene holds in play; once a sheet has
        // started the game, its own is kept.
        if (!FidelityFacade._pExists)
        {
            new SceneObject("Fidelity")
                .Add(new FidelityFacade { _dontDestroyOnLoad = false, _allowBeingDestroyed = true })
                .OnStartInitialising();
        }

        FidelityFacade._pInstance._isForceLowFidelity = IsLowFidelity;
        Quality.Level = IsLowFidelity ? 0 : Quality.Names.Count - 1;
        Display.Resize(540, 960);
        Camera = new SceneObject("Camera").Add(new Camera());
        _floor = new SceneObject("Floor");
        _floor.AddModel("Gallery/Floor", () => Shape.Disc(FloorMargin, Backdrop.Shaded(0.9f))).CastsShadows = false;
        _floor.SetActive(false);
    }

    public void Run(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / FrameLoop.StepSeconds); frames > 0; frames--)
        {
            FrameLoop.Step();
        }
    }

    /// <summary>Lays a plain floor to catch shadows.</summary>
    public void AddFloor(float height = 0)
    {
        _floor.Transform.Position = Vector3.Up * height;
        _floor.SetActive(true);
    }

    /// <summary>Lays a biome's sections end to end from the origin, as a level does.</summary>
    public void Lay(Biome biome)
    {
        foreach (var (index, section) in biome.Sections.Append(biome.StartTerrain).Index())
        {
            section.Instantiate(
                new Vector3(0, GlobalDefines.GROUND_LEVEL, index * Biomes.SectionLength), Quaternion.Identity);
        }
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        Camera.Transform.Position = from;
        Camera.Transform.LookAt(at);
        (Camera.FieldOfView, Camera.Far) = (fieldOfView, 300);
    }

    /// <summary>Looks much as the game's camera does at a player who stands there.</summary>
    public void LookAsInGame(Vector3 player = default) =>
        Look(player + new Vector3(0, 36, -27), player + new Vector3(0, 0, 3), fieldOfView: 52);

    /// <summary>Fills a square picture with a box. At yaw 0 the camera looks along +z, at 180 into a face.</summary>
    public void Frame(Bounds bounds, float yaw = 150, float pitch = 28)
    {
        const float fieldOfView = 26;
        var distance = MathF.Max(bounds.Extents.Length(), 0.3f) * 0.95f / MathF.Sin(fieldOfView / 2 * Maths.DegToRad);
        Look(bounds.Center + Quaternion.Euler(pitch, yaw, 0) * Vector3.Back * distance, bounds.Center, fieldOfView);
        Camera.Far = distance * 2;

        // The sun goes round with the camera, so that every side is seen as well lit as in the game.
        Atmosphere.Daylight = new Daylight { Direction = Quaternion.Euler(0, yaw, 0) * new Daylight().Direction };
    }

    /// <summary>The box round all meshes shown on and under an object.</summary>
    public static Bounds BoundsOf(SceneObject subject)
    {
        var renderers = subject.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled);
        var bounds = renderers.Count > 0 ? renderers[0].Bounds : new Bounds(subject.Transform.Position, new Vector3(4));
        renderers.ForEach(renderer => bounds.Encapsulate(renderer.Bounds));
        return bounds;
    }

    /// <summary>
    /// The scene and its interface in a frame in which no game time passes, taken where the game draws: before the
    /// frame's end takes back what lasts one frame.
    /// </summary>
    public SKBitmap Shoot(int width = 540, int height = 960)
    {
        Display.Resize(width, height);
        Camera.Background = Atmosphere.FogColor;
        var scale = Clock.Scale;
        Clock.Scale = 0;
        SKBitmap? picture = null;
        FrameLoop.Step(() => picture = window.Capture());
        Clock.Scale = scale;
        return picture!;
    }

    /// <summary>The draws and triangles of the last picture, shadows included.</summary>
    public string Cost => $"{window.Count.Calls} draws, {window.Count.Triangles} triangles";

    /// <summary>Whether the last picture cost more than a phone is allowed to spend on a frame.</summary>
    public bool IsOver(int draws, int triangles) => window.Count.Calls > draws || window.Count.Triangles > triangles;
}
