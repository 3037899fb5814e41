namespace Driftdeck.Persistence;

// Objects that describe themselves as a list of named properties, and lists of such objects.
public sealed partial class SimpleDataSerializer
{
    /// <summary>One named property and how it turns into text and back.</summary>
    public readonly record struct SerializableProperty(
        string _key, SerializableProperty.DSerialize _serialize, SerializableProperty.DDeserialize _deserialize)
    {
        public delegate string? DSerialize();

        public delegate void DDeserialize(string? serializedValue);
    }

    /// <summary>An object that can be written as its properties.</summary>
    public interface ISerializable
    {
        IReadOnlyList<SerializableProperty> GetKeySerializableProperties();
    }

    public static string Serialize(ISerializable obj, char? pairSeparator = null, char? keyValueSeparator = null) =>
        new SimpleDataSerializer()
            .SerializeProperties(obj.GetKeySerializableProperties(), pairSeparator, keyValueSeparator);

    public static T Deserialize<T>(string data, char? pairSeparator = null, char? keyValueSeparator = null)
        where T : ISerializable, new()
    {
        var obj = new T();
        new SimpleDataSerializer()
            .DeserializeProperties(obj.GetKeySerializableProperties(), data, pairSeparator, keyValueSeparator);
        return obj;
    }

    public static string SerializeList(
        IReadOnlyList<ISerializable> list,
        char? pairSeparator = null, char? keyValueSeparator = null, char? listSeparator = null)
    {
        return string.Join(
            listSeparator ?? DEFAULT_LIST_SEPARATOR,
            list.Select(item => Serialize(item, pairSeparator, keyValueSeparator)));
    }

    public static T[] DeserializeList<T>(
        string? data, char? pairSeparator = null, char? keyValueSeparator = null, char? listSeparator = null)
        where T : ISerializable, new()
    {
        string[] items = string.IsNullOrEmpty(data) ? [] : data.Split(listSeparator ?? DEFAULT_LIST_SEPARATOR);
        return Array.ConvertAll(items, item => Deserialize<T>(item, pairSeparator, keyValueSeparator));
    }

    public string SerializeProperties(
        IReadOnlyList<SerializableProperty> properties, char? pairSeparator = null, char? keyValueSeparator = null)
    {
        return WithSeparators(pairSeparator, keyValueSeparator)
            .SerializePairs(properties.Count, i => properties[i]._key, i => properties[i]._serialize());
    }

    /// <summary>Gives the pairs to the properties by position; the keys in the text are not compared.</summary>
    public void DeserializeProperties(
        IReadOnlyList<SerializableProperty> properties, string data,
        char? pairSeparator = null, char? keyValueSeparator = null)
    {
        WithSeparators(pairSeparator, keyValueSeparator).DeserializePairs(data, null, (index, _, value) =>
        {
            try
            {
                properties[index]._deserialize(value);
            }
            catch (Exception)
            {
                // A surplus or unreadable pair costs only itself: the other properties are still filled.
            }
        });
    }
}
