using System.Globalization;

namespace VelkoEngine;

/// <summary>A data path that can be parsed from text and built step by step.</summary>
public class DataPath : IDataPathReadOnly
{
    public const string LOG_TAG = "[DataPath] ";

    private List<string> _elements = [];
    private List<int?> _indices = [];

    public DataPath()
    {
    }

    public DataPath(string pathStr) => ParsePathStr(pathStr);

    public DataPath(int idx) => Add(idx);

    public DataPath(IDataPathReadOnly srcPath) => Copy(srcPath);

    public IReadOnlyList<string> _pElements => _elements;

    public IReadOnlyList<int?> _pIndices => _indices;

    public bool _pIsEmpty => _elements.Count == 0;

    public string _pFullPath => string.Concat(_elements.Select(
        (element, i) => _indices[i] is { } index ? $"[{Text(index)}]" : i == 0 ? element : "." + element));

    public static DataPath Combine(IDataPathReadOnly path, string newElements) =>
        Combine(path, new DataPath(newElements));

    public static DataPath Combine(IDataPathReadOnly path, int newIndex) => Combine(path, new DataPath(newIndex));

    public static DataPath Combine(IDataPathReadOnly path, IDataPathReadOnly? otherPath)
    {
        var combined = new DataPath(path);
        combined.Add(otherPath);
        return combined;
    }

    public static DataPath GetParent(IDataPathReadOnly path)
    {
        var parent = new DataPath(path);
        parent.RemoveLast();
        return parent;
    }

    public void Reset() => (_elements, _indices) = ([], []);

    public void ParsePathStr(string pathStr)
    {
        Reset();
        foreach (var piece in pathStr.Replace(" ", "").Split(['.', '['], StringSplitOptions.RemoveEmptyEntries))
        {
            Add(piece.EndsWith(']') ? piece[..^1] : piece);
        }
    }

    /// <summary>Text that reads as a whole number makes an index step.</summary>
    public void Add(string elem) =>
        Add(elem, int.TryParse(elem, CultureInfo.InvariantCulture, out var index) ? index : null);

    public void Add(int index) => Add(Text(index), index);

    public void Add(string elem, int? index)
    {
        _elements.Add(elem);
        _indices.Add(index);
    }

    public void Add(IDataPathReadOnly? otherPath)
    {
        _elements.AddRange(otherPath?._pElements ?? []);
        _indices.AddRange(otherPath?._pIndices ?? []);
    }

    public void RemoveLast()
    {
        if (!_pIsEmpty)
        {
            _elements.RemoveAt(_elements.Count - 1);
            _indices.RemoveAt(_indices.Count - 1);
        }
    }

    public void Copy(IDataPathReadOnly srcPath) =>
        (_elements, _indices) = ([.. srcPath._pElements], [.. srcPath._pIndices]);

    public DataPath Subpath(int startIndex, int length = -1)
    {
        var count = length < 0 ? _elements.Count : length;
        return new DataPath
        {
            _elements = [.. _elements.Skip(startIndex).Take(count)],
            _indices = [.. _indices.Skip(startIndex).Take(count)],
        };
    }

    public override string ToString() => _pFullPath;

    private static string Text(int index) => index.ToString(CultureInfo.InvariantCulture);
}
