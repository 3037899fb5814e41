using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Driftdeck.Channel;

/// <summary>The edition's general helpers.</summary>
public static class GameUtils
{
    private static readonly JsonSerializerOptions _cloneFormat = new() { IncludeFields = true };

    /// <summary>The MD5 of the text's UTF-8 bytes, as 32 upper-case hexadecimal digits.</summary>
    public static string GetMD5(string str) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    public static string GetbyteToString(byte[] data) => Convert.ToHexStringLower(data);

    /// <summary>Reads numbers such as "1/2/3".</summary>
    public static void GetIntArrayFromString(string _data, ref int[] _intArray) => _intArray = Numbers<int>(_data, '/');

    /// <summary>Adds to what the list holds.</summary>
    public static void GetIntListFromString(string _data, ref List<int> _list) =>
        _list.AddRange(Numbers<int>(_data, '/'));

    public static void GetFloatArrayFromString(string _data, ref float[] _floatArray) =>
        _floatArray = Numbers<float>(_data, '/');

    public static IEnumerator WaitSecondsDo(float _waitTime, Action? _callback)
    {
        yield return Wait.Seconds(_waitTime);
        _callback?.Invoke();
    }

    /// <summary>The signed angle in degrees between two directions, as seen along the axis.</summary>
    public static float AngleAroundAxis(Vector3 _dirA, Vector3 _dirB, Vector3 _axis) => Maths.SignedAngle(
        MathHelper.ClipVector3(_dirA, _axis.Normalized), MathHelper.ClipVector3(_dirB, _axis.Normalized), _axis);

    /// <summary>Plus or minus one.</summary>
    public static int RandomPOM1() => Rng.Range(0, 2) * 2 - 1;

    public static void ClearDelegage(ref Action? action) => action = null;

    public static void SetRandomV2Int(ref (int X, int Y) _refV2, int _minX, int _maxX, int _minY, int _maxY) =>
        _refV2 = (Rng.Range(_minX, _maxX), Rng.Range(_minY, _maxY));

    public static void AddItemToList<T>(T _item, List<T> list_items)
    {
        if (!list_items.Contains(_item))
        {
            list_items.Add(_item);
        }
    }

    /// <summary>Removes its last occurrence. True even when there was none.</summary>
    public static bool RemoveItemFromList<T>(T _item, List<T> list_items)
    {
        if (list_items.LastIndexOf(_item) is >= 0 and var index)
        {
            list_items.RemoveAt(index);
        }

        return true;
    }

    public static void ClearTrail<T>(T _t)
        where T : Component => _t.Require<TrailRenderer>().Clear();

    /// <summary>Copies the public fields and properties of a type that is marked serializable.</summary>
    public static T? DeepClone<T>(T? _t) => typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false)
        ? JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(_t, _cloneFormat), _cloneFormat)
        : throw new ArgumentException("The type must be serializable.", "source");

    /// <summary>Milliseconds by the machine's clock, since the game's stands still within a frame.</summary>
    public static float ActionRunTimeTest(Action _act)
    {
        var watch = Stopwatch.StartNew();
        _act();
        watch.Stop();
        Debug.Log("总运行时间：" + watch.Elapsed);
        Debug.Log("测量实例得出的总运行时间（毫秒为单位）：" + watch.ElapsedMilliseconds);
        Debug.Log("总运行时间(计时器刻度标识)：" + watch.ElapsedTicks);
        Debug.Log("计时器是否运行：" + watch.IsRunning);
        return watch.ElapsedMilliseconds;
    }

    internal static T[] Numbers<T>(string text, char separator)
        where T : IParsable<T> =>
        Array.ConvertAll(text.Split(separator), piece => T.Parse(piece, CultureInfo.InvariantCulture));
}
