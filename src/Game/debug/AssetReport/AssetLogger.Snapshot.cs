/*
 * Turns a list of asset rows and two totals into a text report, either for one moment or for the
 * change between two. Rows are grouped by their runtime type, and the same table of kinds drives a
 * block of summary lines and then a section of rows for each kind. CreateSnapshot and
 * GetDiffWithSavedSnapshot hand in rows already merged and sorted; in a difference, counts and
 * totals may be negative.
 */
using System.Text;

namespace Driftdeck.Debugging;

public static partial class AssetLogger
{
    private const int MEMORY_WIDTH = 9;

    /// <summary>The loaded assets at one moment, or the difference between two moments.</summary>
    public sealed class Snapshot(IReadOnlyList<AssetInfo> rows, int totalSceneNodes, int totalAssets)
    {
        private const int LABEL_WIDTH = 12;
        private const string RULE = "----------------------------";

        /// <summary>
        /// The order here is the order of both the summary lines and the sections. A new row type
        /// needs an entry, or its rows stay in _pRows without reaching the report.
        /// </summary>
        private static readonly (string Label, Type Row)[] _kinds =
        [
            ("Texture", typeof(AssetInfo_Texture)),
            ("Shader", typeof(AssetInfo_Shader)),
            ("AudioClip", typeof(AssetInfo_AudioClip)),
            ("Mesh", typeof(AssetInfo_Mesh)),
            ("Material", typeof(AssetInfo_Material)),
        ];

        // One builder for every report, which is why only one can be written at a time.
        private static readonly StringBuilder _sb = new();

        /// <summary>
        /// Set on construction, so a difference carries the time of the comparison and not that of
        /// the saved snapshot.
        /// </summary>
        public DateTime _timeStamp { get; } = Clock.Now;

        /// <summary>Of every kind; within a kind the largest come first.</summary>
        public IReadOnlyList<AssetInfo> _pRows => rows;

        /// <summary>
        /// Filters the rows into a new array on each read, keeping their order.
        /// </summary>
        public AssetInfo_Texture[] _textureInfos => [.. rows.OfType<AssetInfo_Texture>()];
        public AssetInfo_Shader[] _shaderInfos => [.. rows.OfType<AssetInfo_Shader>()];
        public AssetInfo_AudioClip[] _audioInfos => [.. rows.OfType<AssetInfo_AudioClip>()];
        public AssetInfo_Mesh[] _meshInfos => [.. rows.OfType<AssetInfo_Mesh>()];
        public AssetInfo_Material[] _materialInfos => [.. rows.OfType<AssetInfo_Material>()];

        public int _pTotalSceneNodes => totalSceneNodes;
        public int _pTotalAssets => totalAssets;

        public override string ToString() => ToString(asDiff: false);

        public string ToString(bool asDiff)
        {
            // A kind without rows yields an empty sequence, so its sums are 0 and its section is
            // only a heading.
            ILookup<Type, AssetInfo> byKind = rows.ToLookup(row => row.GetType());
            var report = _sb.Clear();
            foreach ((string label, Type kind) in _kinds)
            {
                // Memory is held per asset, hence the product. In a difference, -2 of 1024 bytes
                // and +1 of 4096 bytes give +2048.
                long bytes = byKind[kind].Sum(row => row._memSize * row._count);
                string memory = GetNumberString(bytes, FormatMemory, text => text.PadLeft(MEMORY_WIDTH), asDiff);
                report.Append($"{Summarise(label, byKind[kind].Sum(row => row._count), asDiff)} ({memory})\n");
            }

            report.Append($"{Summarise("SceneNode", totalSceneNodes, asDiff)}\n");
            // This total also counts scene objects and their components, so it is not the sum of
            // the asset lines above.
            report.Append($"{Summarise("All", totalAssets, asDiff)}\n\n");
            foreach ((string label, Type kind) in _kinds)
            {
                report.Append($"{RULE} {label} {RULE}\n\n");
                report.AppendJoin("", byKind[kind].Select(row => $"{row.ToString(asDiff)}\n")).Append("\n\n");
            }

            return report.ToString();
        }

        private static string Summarise(string label, int count, bool asDiff) => $"{label + ":",-LABEL_WIDTH} "
            + GetNumberString(count, null, text => text.PadLeft(GetCountWidth(asDiff)), asDiff);
    }
}
