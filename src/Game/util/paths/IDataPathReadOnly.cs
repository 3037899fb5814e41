namespace VelkoEngine;

/// <summary>A place in a tree of data, written as code would: <c>member.sub[3].name</c>.</summary>
public interface IDataPathReadOnly
{
    IReadOnlyList<string> _pElements { get; }

    /// <summary>Beside each element: its number if the step is a list index.</summary>
    IReadOnlyList<int?> _pIndices { get; }

    string _pFullPath { get; }

    /// <summary>A negative length takes all the remaining steps.</summary>
    DataPath Subpath(int startIndex, int length = -1);
}
