/*
 * Builds one GPU program from two embedded shader sources and feeds it uniforms. The constructor
 * puts the same header of switches before both sources, so one pair of files can yield several
 * variants. Use has to come before any Set, because uniforms go to the program that is enabled at
 * that moment.
 */
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Driftdeck.Desktop.Graphics;

/// <summary>A program built from the embedded sources in the Shaders folder.</summary>
internal sealed unsafe class ShaderProgram : ShaderAsset, IDisposable
{
    private readonly Raylib_cs.Shader _program;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="switches">Names that the sources test with <c>#ifdef</c>.</param>
    public ShaderProgram(string vertexFile, string fragmentFile, params string[] switches)
        : base(string.Join(' ', [vertexFile, fragmentFile, .. switches]))
    {
        // GLSL wants the version line ahead of everything else, so it is added here and the
        // defines follow. Switches SHADOWS and SOFT give two define lines, one for each.
        var header = $"#version 330\n{string.Concat(switches.Select(name => $"#define {name}\n"))}";
        _program = DeviceObjects.Program(header + Read(vertexFile), header + Read(fragmentFile));
        // Raylib can hand back its default shader when a build fails, so a check for 0 alone would
        // let that through.
        if (_program.Id == 0 || _program.Id == Rlgl.GetShaderIdDefault())
        {
            throw new HostException($"The graphics driver rejected the shaders {vertexFile} and {fragmentFile}.");
        }
    }

    public void Use() => Rlgl.EnableShader(_program.Id);

    public void Set(string name, float value) => Set(name, &value, UniformType.Float);
    public void Set(string name, Vector2 value) => Set(name, &value, UniformType.Vec2);
    public void Set(string name, Vector3 value) => Set(name, &value, UniformType.Vec3);
    public void Set(string name, Vector4 value) => Set(name, &value, UniformType.Vec4);

    // Raylib's matrices are the transposes of ours.
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void SetTexture(string name, int slot, uint texture)
    {
        // The sampler uniform takes the slot's number, not the texture's id.
        Set(name, &slot, UniformType.Int);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Later texture calls act on the active slot, so slot 0 is made active again.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => DeviceObjects.DeleteProgram(_program);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, UniformType type) => Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    /// <summary>
    /// A name the program lacks gets location -1, which is remembered too and which OpenGL ignores,
    /// so callers may set uniforms that a variant does not use.
    /// </summary>
    private int Locate(string name) => _locations.TryGetValue(name, out var location)
        ? location
        : _locations[name] = Raylib.GetShaderLocation(_program, name);
}
