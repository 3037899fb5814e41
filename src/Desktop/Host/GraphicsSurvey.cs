/*
 * Collects what the open window's driver tells of itself, plus the adapter's two ids, which come
 * from files under Linux's /sys instead. GameWindow calls Take once InitWindow has returned, since
 * the driver's answers need a live OpenGL context. A shader version or id that cannot be read
 * becomes 0 rather than stopping the window from opening.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Driftdeck.Desktop.Host;

/// <summary>Asks the driver of the open window about itself.</summary>
internal static partial class GraphicsSurvey
{
    private const int VendorName = 0x1F00;
    private const int VersionName = 0x1F02;
    private const int ShadingLanguage = 0x8B8C;
    private const int MaxTextureSize = 0xD33;
    private const int MaxDrawBuffers = 0x8824;
    private const string LinuxAdapter = "/sys/class/drm/renderD128/device";

    // An adapter's number is a few characters; the files of /sys tell no length of their own.
    private const int MostAdapterIdBytes = 64;

    public static GraphicsFacts Take()
    {
        var extensions = Gl.Extensions();
        // Only the first digit, dot, digit is kept, so "4.60" matches as "4.6" and gives level 46;
        // without a match the value is empty, parsing fails and the level is 0.
        var language = VersionNumber().Match(Gl.Text(ShadingLanguage));
        return new GraphicsFacts
        {
            IsPresent = true,
            Api = "OpenGL",
            Vendor = Gl.Text(VendorName),
            Version = Gl.Text(VersionName),
            VendorId = ReadAdapterId("vendor"),
            DeviceId = ReadAdapterId("device"),
            MaxTextureSize = Gl.Number(MaxTextureSize),
            RenderTargetCount = Gl.Number(MaxDrawBuffers),
            ShaderLevel = int.TryParse(language.Value.Replace(".", ""), out var level) ? level : 0,
            HasComputeShaders = extensions.Contains("GL_ARB_compute_shader"),
            HasSparseTextures = extensions.Contains("GL_ARB_sparse_texture"),
        };
    }

    [GeneratedRegex(@"\d\.\d")]
    private static partial Regex VersionNumber();

    private static int ReadAdapterId(string file)
    {
        try
        {
            var bytes = DataFile.Read(Path.Combine(LinuxAdapter, file), MostAdapterIdBytes);
            // HexNumber parsing rejects a 0x prefix, so it is cut off first: "0x1a2b" and a
            // newline become "1a2b", which is 6699.
            var digits = System.Text.Encoding.ASCII.GetString(bytes).Trim().Replace("0x", "");
            return int.TryParse(digits, NumberStyles.HexNumber, null, out var id) ? id : 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
