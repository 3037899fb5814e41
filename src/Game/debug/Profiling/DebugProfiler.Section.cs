/*
 * Keeps one node of the profiler's tree: its place, its times and its counters. DebugProfiler
 * takes nodes from a pool, so Init must come first to clear what an earlier frame left. OnBegin
 * and OnEnd then enclose each run, and Dump writes the node and everything beneath it.
 */
using System.Globalization;
using System.Text;

namespace Driftdeck.Debugging;

public partial class DebugProfiler
{
    /// <summary>One node of the frame's tree, with its times and counters.</summary>
    private sealed class Section(TimeProvider clock)
    {
        private const int INDENT = 2;

        private readonly List<Section> _children = [];
        private readonly OrderedDictionary<string, int> _intData = [];
        private string _label = "";
        private long _startTime;
        private TimeSpan _duration;
        /// <summary>
        /// The sum of all finished runs since Init: runs of 2 ms and 3 ms make 5 here, while
        /// _duration holds 3.
        /// </summary>
        private TimeSpan _durationAcc;

        public bool _isSplit { get; private set; }
        public Section? _parent { get; private set; }

        public Section Init(string label, bool isSplit, Section? parent)
        {
            (_label, _isSplit, _parent, _durationAcc) = (label, isSplit, parent, TimeSpan.Zero);
            _children.Clear();
            parent?._children.Add(this);
            return this;
        }

        /// <summary>
        /// Looks at direct children only; a match lets a repeated section reuse its node and add to
        /// its sum.
        /// </summary>
        public Section? FindChild(string label)
        {
            foreach (Section child in _children)
            {
                if (child._label == label)
                {
                    return child;
                }
            }

            return null;
        }

        public void OnBegin()
        {
            (_startTime, _duration) = (clock.GetTimestamp(), TimeSpan.Zero);
            // Counters start afresh with each run, so they tell of the last one even when the
            // times are summed.
            _intData.Clear();
        }

        public void OnEnd()
        {
            _duration = clock.GetElapsedTime(_startTime);
            _durationAcc += _duration;
        }

        public void SetInt(string data, int value) => _intData[data] = value;

        /// <summary>
        /// A name not yet set counts from 0, so the first call gives 1.
        /// </summary>
        public void Increment(string data) => _intData[data] = _intData.GetValueOrDefault(data) + 1;

        public void Dump(StringBuilder output, int depth, bool isAccumulated)
        {
            double milliseconds = (isAccumulated ? _durationAcc : _duration).TotalMilliseconds;
            output.Append(' ', INDENT * depth).Append(CultureInfo.InvariantCulture, $"{_label}:{milliseconds:F2}ms\n");
            foreach ((string name, int value) in _intData)
            {
                // Counters sit one level deeper than their section: at depth 2 the label is
                // indented by 4 spaces and its counters by 6.
                output.Append(' ', INDENT * (depth + 1)).Append(CultureInfo.InvariantCulture, $"{name}:{value}\n");
            }

            foreach (Section child in _children)
            {
                child.Dump(output, depth + 1, isAccumulated);
            }
        }
    }
}
