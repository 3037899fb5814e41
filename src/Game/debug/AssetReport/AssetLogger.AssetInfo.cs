using static System.FormattableString;

namespace Driftdeck.Debugging;

public static partial class AssetLogger
{
    /// <summary>One row of a report. Assets share a row when they agree in everything but their memory.</summary>
    public abstract record AssetInfo : IComparable<AssetInfo>
    {
        protected AssetInfo(Asset asset) => (_name, _memSize) = (asset.Name, asset.SizeInBytes);

        public string _name { get; }

        /// <summary>Of one asset, in bytes.</summary>
        public long _memSize { get; init; }

        public int _count { get; init; } = 1;

        public virtual double SizeForComparison => _memSize;

        protected string NameString => $"name: {(_name == "" ? "[no name]" : _name)}";

        protected abstract string Details { get; }

        /// <summary>None for a kind of asset that the report does not list.</summary>
        public static AssetInfo? Of(Asset asset) => asset switch
        {
            Sprite sprite => new AssetInfo_Texture(sprite),
            ShaderAsset shader => new AssetInfo_Shader(shader),
            Sound sound => new AssetInfo_AudioClip(sound),
            Mesh mesh => new AssetInfo_Mesh(mesh),
            Material material => new AssetInfo_Material(material),
            _ => null,
        };

        public sealed override string ToString() => ToString(asDiff: false);

        public string ToString(bool asDiff) => $"{GetCountString(asDiff)} {GetMemSizeString()} {Details}";

        public string GetCountString(bool asDiff) =>
            GetNumberString(_count, null, text => $"{text} x".PadLeft(GetCountWidth(asDiff)), asDiff);

        public string GetMemSizeString() => FormatMemory(_memSize).PadLeft(MEMORY_WIDTH);

        public bool DoesAssetBelong(Asset asset) => Matches(Of(asset));

        public bool Matches(AssetInfo? other) => GetIdentity() == other?.GetIdentity();

        public AssetInfo GetClone() => this with { };

        /// <summary>The row that is larger in total comes first.</summary>
        public int CompareTo(AssetInfo? other) =>
            other == null ? 1 : (other.SizeForComparison * other._count).CompareTo(SizeForComparison * _count);

        /// <summary>What like rows have in common.</summary>
        internal AssetInfo GetIdentity() => this with { _count = 0, _memSize = 0 };
    }

    /// <summary>A sprite at the size it was last drawn; one that has not been drawn yet has no pixels.</summary>
    public sealed record AssetInfo_Texture : AssetInfo
    {
        private readonly (int Width, int Height) _dimensions;
        private readonly string _format;

        public AssetInfo_Texture(Sprite sprite) : base(sprite) =>
            (_dimensions, _format) = (sprite.RasterSize, GetTextureFormat(sprite));

        protected override string Details =>
            $"{nameof(Sprite),-14} {_dimensions.Width,4}*{_dimensions.Height,-4} format: {_format,-14} {NameString}";
    }

    /// <summary>A program of the renderer; a run without a window has none.</summary>
    public sealed record AssetInfo_Shader : AssetInfo
    {
        public AssetInfo_Shader(ShaderAsset shader) : base(shader)
        {
        }

        protected override string Details => NameString;
    }

    /// <summary>A sound. These are ranked by playing time, and all are mono and made when first needed.</summary>
    public sealed record AssetInfo_AudioClip : AssetInfo
    {
        private const int CHANNELS = 1;
        private const string LOAD_TYPE = "Synthesised";

        private readonly float _length;

        public AssetInfo_AudioClip(Sound sound) : base(sound) => _length = sound.Length;

        public override double SizeForComparison => _length;

        protected override string Details =>
            Invariant($"length: {_length,-6:0.##} channels: {CHANNELS} loadType: {LOAD_TYPE,-18} {NameString}");
    }

    /// <summary>A mesh, which is always in one piece.</summary>
    public sealed record AssetInfo_Mesh : AssetInfo
    {
        private const int SUB_MESHES = 1;

        private readonly int _vertexCount;

        public AssetInfo_Mesh(Mesh mesh) : base(mesh) => _vertexCount = mesh.VertexCount;

        protected override string Details =>
            $"vertexCount: {_vertexCount,-5} subMeshCount: {SUB_MESHES,-4} {NameString}";
    }

    /// <summary>A material, which is always drawn in one pass.</summary>
    public sealed record AssetInfo_Material : AssetInfo
    {
        private const int PASSES = 1;

        private readonly string _shader;

        public AssetInfo_Material(Material material) : base(material) => _shader = material.ShaderName;

        protected override string Details => $"passCount: {PASSES,-2} {NameString,-50} shader: {_shader}";
    }
}
