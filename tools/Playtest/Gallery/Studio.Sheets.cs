using System.Text.Json.Nodes;
using SkiaSharp;

namespace Driftdeck.Playtest.Gallery;

public sealed partial class Studio
{
    private const int CaptionHeight = 22;

    /// <summary>Frames an object on a floor and takes its picture, captioned with its name and triangles.</summary>
    public Photo Portrait(SceneObject subject, float yaw = 150, float pitch = 28, int size = 320)
    {
        var bounds = BoundsOf(subject);
        var triangles = subject.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
        AddFloor(bounds.Min.Y - 0.01f);
        Frame(bounds, yaw, pitch);
        return new Photo($"{subject.Name} ({triangles})", Shoot(size, size));
    }

    /// <summary>A portrait of each template on its own.</summary>
    public void ContactSheet(string name, IEnumerable<Template> templates, float yaw = 150, int columns = 5) =>
        Save(name, columns, templates.Select(template =>
        {
            Clear();
            return Portrait(template.Instantiate(), yaw);
        }));

    /// <summary>Pictures from where the camera is, spread over some seconds of the running scene.</summary>
    public List<Photo> Strip(string caption, float seconds, int frames = 8, int width = 200, int height = 200) =>
    [
        .. Enumerable.Range(0, frames).Select(frame =>
        {
            var photo = new Photo($"{caption} {frame * seconds / frames:0.00}s", Shoot(width, height));
            Run(seconds / frames);
            return photo;
        }),
    ];

    public void Save(string name, SKBitmap picture) => Png.Write(picture, Announce($"{name}.png"));

    /// <summary>Lays captioned pictures out in rows.</summary>
    public void Save(string name, int columns, IEnumerable<Photo> photos)
    {
        var all = photos.ToList();
        var width = all.Max(photo => photo.Picture.Width);
        var height = all.Max(photo => photo.Picture.Height) + CaptionHeight;
        using var sheet = new SKBitmap(width * Math.Min(columns, all.Count), height * ((all.Count - 1) / columns + 1));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x26, 0x2B, 0x33));
        foreach (var (index, (caption, picture)) in all.Index())
        {
            var (x, y) = (index % columns * width, index / columns * height);
            canvas.DrawBitmap(picture, x, y);
            canvas.DrawText(caption, x + 6, y + height - 6, font, ink);
            picture.Dispose();
        }

        Save(name, sheet);
    }

    /// <summary>Reports a file of the gallery and gives the path to write it at.</summary>
    public string Announce(string fileName)
    {
        var path = Path.Combine(folder, fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Console.WriteLine(new JsonObject { ["file"] = path }.ToJsonString());
        return path;
    }
}
