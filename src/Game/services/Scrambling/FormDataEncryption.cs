namespace Driftdeck.Services;

/// <summary>Scrambles the marked fields of a form, each on its own or all packed into one.</summary>
public sealed class FormDataEncryption
{
    private static readonly SimpleDataSerializer _queryStringParser = new('&', '=', "");

    private readonly DownloadRequest _request;
    private readonly Action<DownloadRequest>? _onComplete;
    private int _changeIndex = -1;

    /// <summary>Starts on the request's fields at once; long ones take several frames.</summary>
    public FormDataEncryption(DownloadRequest request, Action<DownloadRequest>? onComplete)
    {
        (_request, _onComplete) = (request, onComplete);
        ScrambleNextField();
    }

    private FormDataEntry _pField => _request.formData[_changeIndex];

    /// <param name="singleEncryptedEntryKey">When given, one field of this name replaces all the marked ones.</param>
    public static void EncryptImmediate(
        List<FormDataEntry> formData, string? encryptionKeyOverride = null, string? singleEncryptedEntryKey = null)
    {
        if (string.IsNullOrEmpty(singleEncryptedEntryKey))
        {
            ConvertMarked(formData, text => BasicEncryption.EncryptImmediateFast(text, encryptionKeyOverride));
        }
        else if (formData.FindAll(IsMarked) is { Count: > 0 } marked)
        {
            var query = string.Concat(marked.Select(field => $"{field.key}={UrlBuilder.UrlEncode(field.value)}&"));
            var packed = BasicEncryption.EncryptImmediateFast(query, encryptionKeyOverride);
            formData.RemoveAll(IsMarked);
            formData.Add(new FormDataEntry(singleEncryptedEntryKey, packed, doEncrypt: true));
        }
    }

    /// <exception cref="FormatException">A field was not scrambled with that key; nothing is changed.</exception>
    public static void DecryptImmediate(
        List<FormDataEntry> formData, string? encryptionKeyOverride = null, string? singleEncryptedEntryKey = null)
    {
        if (string.IsNullOrEmpty(singleEncryptedEntryKey))
        {
            ConvertMarked(formData, text => BasicEncryption.DecryptImmediateFast(text, encryptionKeyOverride));
        }
        else if (formData.Find(field => field.key == singleEncryptedEntryKey) is { } packed)
        {
            var query = BasicEncryption.DecryptImmediateFast(packed.value, encryptionKeyOverride);
            formData.Remove(packed);
            _queryStringParser.DeserializePairs(query, null, (_, key, value) =>
                formData.Add(new FormDataEntry(key, value is null ? null : Uri.UnescapeDataString(value), true)));
        }
    }

    private static bool IsMarked(FormDataEntry field) => field.doEncrypt;

    private static void ConvertMarked(List<FormDataEntry> formData, Func<string?, string> convert)
    {
        var converted = formData.FindAll(IsMarked)
            .ConvertAll(field => (field, convert(field.key), convert(field.value)));
        foreach (var (field, key, value) in converted)
        {
            (field.key, field.value) = (key, value);
        }
    }

    private static void Scramble(string? text, BasicEncryption.ReturnFunction then)
    {
        if (text?.Length > BasicEncryption.CHARACTER_THRESHOLD)
        {
            BasicEncryption.Instance.encrypt(text, then);
        }
        else
        {
            then(BasicEncryption.encryptImmediate(text));
        }
    }

    private void ScrambleNextField()
    {
        _changeIndex = _request.formData.FindIndex(_changeIndex + 1, IsMarked);
        if (_changeIndex < 0)
        {
            _onComplete?.Invoke(_request);
        }
        else
        {
            Scramble(_pField.key, modifyValue);
        }
    }

    private void modifyValue(string? modifiedKey)
    {
        _pField.key = modifiedKey!;
        Scramble(_pField.value, modifyKey);
    }

    private void modifyKey(string? modifiedValue)
    {
        _pField.value = modifiedValue;
        ScrambleNextField();
    }
}
