using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Driftdeck.Desktop.Host;

/// <summary>The window's size as it was last left, kept in the data folder so that the next start opens at it.
/// </summary>
public static class WindowSize
{
    public const string FileName = "window.json";

    /// <summary>Far more than any monitor: a larger number was never written by the game.</summary>
    public const int Largest = 16384;

    // A file of two numbers; anything longer was not written by the game either.
    private const int MostBytes = 256;

    /// <summary>The remembered size, or nothing when there is none or it cannot be used, which is said.</summary>
    public static (int Width, int Height)? Load(string dataFolder, int smallestWidth, int smallestHeight)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            var size = JsonNode.Parse(DataFile.Read(path, MostBytes));
            var width = (int?)size?["width"];
            var height = (int?)size?["height"];
            return width is { } w && height is { } h
                && w >= smallestWidth && w <= Largest && h >= smallestHeight && h <= Largest
                ? (w, h)
                : Refuse("its width or height is missing or out of range");
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnfitFileException unfit)
        {
            return Refuse(unfit.Why);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException
            or InvalidOperationException or FormatException or OverflowException)
        {
            return Refuse("it cannot be read");
        }
    }

    /// <summary>Writes the size whole or not at all; the game goes on without it when the folder refuses.</summary>
    public static void Save(string dataFolder, (int Width, int Height) size)
    {
        var path = Path.Combine(dataFolder, FileName);
        var temporary = path + ".tmp";
        try
        {
            using (var file = DataFile.Create(temporary))
            {
                file.Write(Encoding.UTF8.GetBytes($"{{\"width\":{size.Width},\"height\":{size.Height}}}"));
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The window's size was not kept: {e.Message}");
        }
    }

    private static (int, int)? Refuse(string why)
    {
        Console.Error.WriteLine($"The window's last size is not used, since {why}; it opens at its usual size.");
        return null;
    }
}
